/*
 * Checks PathGrid, and the Pathfinder, NavAgent and DynamicObstacle that work on it, by stamping
 * walls and asking for nearest points, paths and steps. Most scenes put a wall across the origin
 * between West and East, so the only ways over are round its ends or through it. Tests of the grid
 * alone need no frames, while those with dynamic obstacles step the host so that changes reach the
 * grid.
 */
using System.Numerics;

namespace Engine.Tests;

public sealed class PathGridTests : HostFixture
{
    private static readonly Vector3 West = new(-8, 0, 0);
    private static readonly Vector3 East = new(8, 0, 0);

    /// <summary>
    /// Twenty cells of one metre centred on the origin, so the grid ends at 10 on each side.
    /// </summary>
    private readonly PathGrid grid = new(20, 20, nodeSize: 1);
    private readonly List<Vector3> path = [];

    [Fact]
    public void TheNearestPointIsOnTheCellAndNotItsCentre()
    {
        grid.Stamp(Wall(depth: 4), new Ground(Walkable: false, Tag: 4));
        var inside = new Vector3(3.37f, 0, -2.81f);

        Assert.Equal(inside, NearestWalkable(inside));
        // The wall covers x from -1 to 1, so a point at 0.8 moves out to the face at 1 and keeps
        // its z.
        AssertNear(new(1, 0, 0.3f), NearestWalkable(new(0.8f, 0, 0.3f)), tolerance: 0.01f);
        AssertNear(new(10, 0, 2.5f), NearestWalkable(new(500, 0, 2.5f)), tolerance: 0.01f);
        // The answer lies on the border of a blocked cell, and looking it up again must still land
        // on the walkable side.
        Assert.True(grid.Nearest(NearestWalkable(new(-0.8f, 0, 0.3f))).Node.Walkable);
        Assert.Equal(4u, grid.Nearest(Vector3.Zero).Node.Tag);
        Assert.False(
            new PathGrid(3, 3, 1, terrainAt: _ => Ground.Blocked).TryNearest(inside, NodeFilter.Walkable, out _)
        );
    }

    [Fact]
    public void APathGoesRoundAWallByFewCorners()
    {
        grid.Stamp(Wall(depth: 12), Ground.Blocked);

        Assert.True(grid.FindPath(West, East, path));

        Assert.Equal((West, East), (path[0], path[^1]));
        // The two ends and two or three corners.
        Assert.InRange(path.Count, 4, 5);
        // The wall ends at z = 6, so the shortest way is about 9.2 + 2 + 9.2 = 20.4 metres.
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Sum(), 20, 23);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void PathsThroughRoughGroundStayOnItAndExistJustWhenOneIsPossible(float yaw)
    {
        // A fixed seed gives the same ground and the same pairs of points on each run.
        var random = new Random(2);
        var rough = new PathGrid(40, 30, 0.5f, new(5, 0, -3), yaw, _ => new Ground(random.NextSingle() > 0.35f));
        var found = 0;
        for (var round = 0; round < 200; round++)
        {
            rough.TryNearest(random.InsideUnitCircle().OnGround() * 12, NodeFilter.Walkable, out var from);
            rough.TryNearest(random.InsideUnitCircle().OnGround() * 12, NodeFilter.Walkable, out var to);

            Assert.Equal(rough.IsPathPossible(from.Point, to.Point), rough.FindPath(from.Point, to.Point, path));
            found += path.Count > 0 ? 1 : 0;
            foreach (var (a, b) in path.Zip(path.Skip(1)))
            {
                // Twenty samples along each leg, starting a little past the corner, catch a leg
                // that cuts across a blocked cell.
                for (var t = 0.013f; t < 1; t += 0.05f)
                    Assert.True(rough.Nearest(Vector3.Lerp(a, b, t)).Node.Walkable);
            }
        }
        // Guards the test itself: both outcomes must occur among the 200 rounds, or the comparison
        // above would prove little.
        Assert.InRange(found, 50, 199);
    }

    [Fact]
    public void AGateLetsOnlyItsFactionThrough()
    {
        // At depth 20 the wall spans the whole grid, which leaves no way round.
        grid.Stamp(Wall(depth: 20), new Ground(Walkable: true, Faction: 1));

        Assert.True(grid.FindPath(West, East, path, factionMask: 1));
        Assert.False(grid.FindPath(West, East, path, factionMask: 2));
    }

    [Fact]
    public void ARescanTakesTheCollidersLastStateAndSparesTheirNeighbours()
    {
        var gate = Obstacle(Vector3.Zero, new(2, 2, 20));
        // This box touches the gate's face at x = 1, so a rescan of the gate's area that cleared
        // too much would free its cell.
        Obstacle(new(1.5f, 0, 5.5f), Vector3.One);
        var pathfinder = SceneObject.Create("Paths").Add(new Pathfinder(grid));
        // Taken once, so each rescan covers the same area whether the gate is on or off.
        var area = gate.Bounds;
        Assert.True(Pathfinder.IsActive);

        foreach (var closed in (bool[])[true, false, true, false])
        {
            gate.Enabled = closed;
            pathfinder.Rescan(area);
            Assert.Equal(!closed, grid.IsPathPossible(West, East));
        }

        Assert.False(grid.Nearest(new(1.5f, 0, 5.5f)).Node.Walkable);
        pathfinder.SceneObject.DestroyNow();
        Assert.False(Pathfinder.IsActive);
    }

    [Fact]
    public void AnAgentSlidesAlongADynamicObstacleUntilThatIsDestroyed()
    {
        SceneObject.Create("Paths").Add(new Pathfinder(grid));
        Host.Step();
        var wall = Obstacle(Vector3.Zero, new(2, 2, 20)).SceneObject.Add<DynamicObstacle>();
        var agent = SceneObject.Create("Agent").Add<NavAgent>();
        Host.Step();

        agent.Warp(West);
        agent.Move(new(16, 0, 3));
        // The wall's face at x = -1 stops the move across, while the three metres along z are
        // walked in full.
        AssertNear(new(-1, 0, 3), agent.SceneObject.Position, tolerance: 0.05f);

        wall.SceneObject.DestroyNow();
        Host.Step();
        agent.Move(new(5, 0, 0));
        AssertNear(new(4, 0, 3), agent.SceneObject.Position, tolerance: 0.05f);
    }

    /// <summary>Walks of eight metres from x = -3: what stands in the way, where the walk starts and which way it heads.</summary>
    public static TheoryData<string, float, float, float, float> Walks =>
        new()
        {
            // Brushing a pillar, and walking into its side.
            { "pillar", 0.3f, 0, 6, 8 },
            { "pillar", -2.6f, 35, 6, 8 },
            // Into a wall that runs at a slant, along it.
            { "slant", -1, 0, 4.4f, 8 },
            // Straight at a wall, which stops it where it stands.
            { "wall", 0.3f, 0, 1.7f, 2.1f },
        };

    [Theory]
    [MemberData(nameof(Walks))]
    public void AWalkerSlidesRoundWhatItMeetsUnlessItWalksStraightIntoIt(
        string obstacle,
        float startZ,
        float degrees,
        float least,
        float most
    )
    {
        var fine = new PathGrid(40, 40, nodeSize: 0.5f);
        fine.Stamp(
            obstacle switch
            {
                "pillar" => Volume.Sphere(Vector3.Zero, 0.7f),
                "slant" => Volume.Box(new(1.5f, 0, 0), new(1.6f, 2, 12), Quaternion.Euler(0, -30, 0)),
                _ => Wall(depth: 12),
            },
            Ground.Blocked
        );

        // Zero degrees heads along +X and more turns toward +Z. At 35 the walk from z = -2.6 would
        // cross x = 0 near z = -0.5, inside the pillar.
        var heading = Quaternion.Euler(0, 90 - degrees, 0) * Vector3.UnitZ;
        var start = new Vector3(-3, 0, startZ);
        var walker = start;
        for (var stride = 0; stride < 80; stride++)
        {
            // A step that is blocked still succeeds and gives the point where the walker comes to
            // rest.
            Assert.True(fine.TryStep(walker, walker + heading * 0.1f, NodeFilter.Walkable, out var end));
            walker = end.Point;
            Assert.True(fine.Nearest(walker).Node.Walkable);
        }

        // Measures progress along the heading only. From x = -3 the wall's face is two metres off,
        // hence the range 1.7 to 2.1.
        Assert.InRange(Vector3.Dot(walker - start, heading), least, most);
    }

    private static Volume Wall(float depth) => Volume.Box(new Bounds(Vector3.Zero, new(2, 2, depth)));

    private static BoxCollider Obstacle(Vector3 position, Vector3 size) =>
        new SceneObject { Position = position, Layer = Layers.Obstacle }
            .Spawn()
            .Add(new BoxCollider { Size = size });

    private Vector3 NearestWalkable(Vector3 position)
    {
        Assert.True(grid.TryNearest(position, NodeFilter.Walkable, out var nearest));
        return nearest.Point;
    }
}
