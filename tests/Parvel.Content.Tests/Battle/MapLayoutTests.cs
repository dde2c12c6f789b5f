/*
 * Checks the small map's walkable ground by path finding at two node sizes. One grid, taken from
 * the map, must link a spawn of the first base to the trees, ores, bushes, places and the other
 * base's spawns; a second, with the first base's gateways blocked, must not let that spawn reach a
 * bridge.
 */
namespace Parvel.Content.Tests;

public sealed class MapLayoutTests
{
    private static readonly MapLayout Map = Maps.SmallBone;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void Everything_can_be_reached_from_a_fountain_but_a_base_only_through_its_gates(float nodeSize)
    {
        var grid = Map.CreateGrid(nodeSize, walkableTag: 0);
        var start = Map.Bases[0].Spawn(0).Position;
        Spot[] targets =
        [
            .. Map.Trees,
            .. Map.Ores,
            .. Map.Bushes,
            .. Map.Bases.SelectMany(home => home.Places.Values),
            .. Enumerable.Range(0, 5).Select(Map.Bases[1].Spawn),
        ];

        Assert.All(
            targets,
            spot => Assert.True(Map.IsWalkable(spot.Position.XZ) && grid.IsPathPossible(start, spot.Position))
        );

        // A path found here would mean the base leaks somewhere other than its gates.
        var shut = new PathGrid(
            grid.Width,
            grid.Depth,
            nodeSize,
            terrainAt: point => Map.IsWalkable(point.XZ) && !InGateway(point) ? Ground.Open : Ground.Blocked
        );
        Assert.False(shut.IsPathPossible(start, Map.Bridges[0].Position));
    }

    private static bool InGateway(Vector3 point) =>
        Map.Bases[0].Gates.Any(gate => gate.DistanceTo(point.XZ) < BaseLayout.GateWidth / 2);
}
