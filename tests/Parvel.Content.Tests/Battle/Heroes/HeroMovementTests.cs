/*
 * Walks heroes over the map by keys, stick or synced positions and checks where they end up. Most
 * tests place obstacles first, spawn a hero at a chosen distance, hold keys for a set time and
 * compare the position with what Speed would allow on free ground. The later tests cover what
 * shapes the walking grid itself: the fountain's gates, obstacles that vanish and return, and the
 * removal of things that lie beyond its edge.
 */
namespace Parvel.Content.Tests;

public sealed class HeroMovementTests : HeroFixture
{
    /// <summary>
    /// Metres per second expected of a hero, so the distance on free ground is this times the
    /// seconds held.
    /// </summary>
    private const float Speed = 5.5f;

    [Theory]
    [InlineData(90, Key.D)]
    [InlineData(180, Key.S)]
    [InlineData(315, Key.W, Key.A)]
    public void Keys_walk_the_hero_at_its_speed_and_the_camera_follows(float yaw, params Key[] keys)
    {
        var hero = SpawnLocal(Meadow);

        HoldFor(1, keys);
        Assert.True(hero.RequireView<Animator>().GetFloat("Speed") > 0.8f);
        // The time after the release lets the hero and its animation come to rest and the camera
        // catch up.
        Host.RunFor(1.5f);

        // Two keys together must not be faster than one: at yaw 315 the expected step is 5.5
        // metres long in all, about 3.9 to the west and 3.9 to the north.
        var expected = Meadow + Quaternion.Euler(0, yaw, 0) * Vector3.Forward * Speed;
        Assert.True(Vector3.Distance(expected, PositionOf(hero)) < 0.2f);
        Assert.Equal(yaw, hero.GetTransformComponent().Rotation.EulerAngles.Y, 1f);
        Assert.Equal(0, hero.RequireView<Animator>().GetFloat("Speed"), 0.01f);
        Assert.True(
            Vector3.Distance(PositionOf(hero) + CameraContent.Offset, Camera.Main!.SceneObject.Position) < 0.05f
        );
    }

    [Fact]
    public void A_stick_pushed_halfway_walks_and_strides_as_a_full_push_does()
    {
        var hero = SpawnLocal(Meadow);
        var stick = Input.Devices.Control(ControlPaths.LeftStick);
        // The scheme is forced to mobile before the stick is pushed, and a frame passes so that
        // the change takes hold.
        Schemes.Force(World, ForcedDeviceScheme.Mobile);
        try
        {
            Host.Step();
            Input.Devices.Send(stick, new Vector2(0.5f, 0));
            Host.RunFor(1);
            Assert.True(hero.RequireView<Animator>().GetFloat("Speed") > 0.8f);
            // A push of 0.5 must still cover the full 5.5 metres in a second: the stick gives the
            // direction, not the pace.
            Assert.Equal(Meadow.X + Speed, PositionOf(hero).X, 0.2f);
        }
        finally
        {
            // Runs even if a check above throws, so the stick is centred and the scheme released
            // in either case.
            Input.Devices.Send(stick, Vector2.Zero);
            Schemes.Force(World, ForcedDeviceScheme.Undefined);
        }
    }

    [Fact]
    public void A_wall_stops_the_hero_or_lets_it_slide_even_in_slow_frames()
    {
        var hero = SpawnLocal(new Vector3(-32, 0, 0));

        Input.Devices.Press(Key.A);
        // At 0.3 seconds a frame the hero would cover 1.65 metres in one step, more than the metre
        // or so to the wall, so the way between two positions has to count and not just its end.
        for (var frame = 0; frame < 8; frame++)
            Host.Step(0.3);
        Assert.InRange(PositionOf(hero).X, -33.1f, -32.9f);
        Assert.Equal(0, hero.RequireView<Animator>().GetFloat("Speed"), 0.01f);

        // A is still down, so this is a slanted walk into the wall. X stays put, and only the
        // northward part remains: 5.5 times 0.707, about 3.9 metres in a second.
        HoldFor(1, Key.W);
        Assert.InRange(PositionOf(hero).X, -33.1f, -32.9f);
        Assert.Equal(Speed * MathF.Sqrt(0.5f), PositionOf(hero).Z, 0.2f);
    }

    [Fact]
    public void A_hero_that_walks_into_the_side_of_a_pillar_stops_at_it()
    {
        // The pillar exists only in the grid, without a collider or a view, so it is the grid that
        // has to stop the hero.
        Pathfinder.Active!.Grid.Stamp(Volume.Sphere(Meadow, 0.7f), Ground.Blocked);
        var hero = SpawnLocal(Meadow + new Vector3(-2.5f, 0, 0.3f));

        HoldFor(1.2f, Key.D);

        // Unhindered, the hero would walk 6.6 metres and end about 4 metres past the centre. It
        // has to stop on the near side instead.
        Assert.InRange(PositionOf(hero).X, Meadow.X - 1.5f, Meadow.X - 0.7f);
    }

    /// <summary>
    /// Beside the town hall, where the yard's piles stand on open ground, only the hall's box is in the way: walking past
    /// its back, or into its side at a slant, slides on; pressed square into the side, even near a corner, a hero stops.
    /// </summary>
    [Theory]
    [InlineData(3.2f, 6, 99, Key.D)]
    [InlineData(1.8f, 1.5f, 2.5f, Key.D)]
    [InlineData(-1.5f, 3.5f, 99, Key.W, Key.D)]
    [InlineData(0.5f, 1.5f, 2.5f, Key.D)]
    public void Beside_the_town_hall_a_hero_slides_unless_it_walks_square_into_a_wall(
        float startZ,
        float leastEast,
        float mostEast,
        params Key[] keys
    )
    {
        var hall = Map.Bases[0].Places[PlaceKind.TownHall].Position;
        Raise(BaseBuildingsContent.Hall, hall);
        Raise(StorageContent.Storage(0), hall);
        var start = hall + new Vector3(-5, 0, startZ);
        var hero = SpawnLocal(start);

        // Free ground would allow 8.25 metres east, or about 5.8 at a slant. The rows with 99 have
        // no real upper limit and must slide on, while those between 1.5 and 2.5 must be stopped
        // by the hall's side.
        HoldFor(1.5f, keys);

        Assert.InRange(PositionOf(hero).X - start.X, leastEast, mostEast);
    }

    /// <summary>
    /// Along the palisade toward the bottom gate, past the tower that stands beside it: down the wall, or into the wall
    /// at a slant, a hero walks on between the tower and the wall.
    /// </summary>
    [Theory]
    [InlineData(0, Key.S)]
    [InlineData(-3, Key.S, Key.D)]
    public void A_hero_walks_between_a_gate_tower_and_the_wall(float fromWall, params Key[] keys)
    {
        var tower = Map.Bases[0].Places[PlaceKind.TowerBottom].Position;
        Raise("Building_Tower_Bottom_Faction0_Tier3", tower);
        var wall = Map.Bases[0].Gates[1].X;
        var hero = SpawnLocal(new Vector3(wall - MapLayout.WallClearance + fromWall, 0, tower.Z + 4));

        HoldFor(1.5f, keys);

        // The far edge of the tower's footprint. The hero starts 4 metres north of the tower's
        // centre, so getting below this line means having passed the whole tower.
        var beyond = tower.Z - BaseLayout.Footprint(PlaceKind.TowerBottom) / 2;
        Assert.True(PositionOf(hero).Z < beyond, $"caught at {PositionOf(hero)}");
    }

    /// <summary>
    /// Pressed into the palisade at a slant from where players stop against it on their way out: between the ladder
    /// and the bottom tower, beside the top tower, and past the top gate's far post. Along the wall the hero walks on,
    /// between each tower and the wall, to the gate's gap and out through it.
    /// </summary>
    [Theory]
    [InlineData(-2.5f, -9, Key.D, Key.S)]
    [InlineData(6.8f, 10, Key.D, Key.W)]
    [InlineData(17, 14, Key.D, Key.S)]
    public void Pressed_into_the_palisade_at_a_slant_a_hero_walks_along_it_past_the_towers(
        float startZ,
        float reachedZ,
        params Key[] keys
    )
    {
        var home = Map.Bases[0];
        Raise("Building_Tower_Top_Faction0_Tier3", home.Places[PlaceKind.TowerTop].Position);
        Raise("Building_Tower_Bottom_Faction0_Tier3", home.Places[PlaceKind.TowerBottom].Position);
        Raise(LaddersContent.Ladder(0), home.Ladder.Position, home.Ladder.Rotation);
        var wall = home.Gates[0].X;
        var hero = SpawnLocal(new Vector3(wall - 1.3f, 0, startZ));

        HoldFor(2, keys);

        // The sign lets one comparison serve both ways along the wall: from -2.5 to -9 it is -1,
        // and the check then asks for a Z below -9.
        var (at, ahead) = (PositionOf(hero), Math.Sign(reachedZ - startZ));
        Assert.True((at.Z - reachedZ) * ahead > 0, $"caught at {at}");
        // Only the lower side is bounded, because a hero that has found the gate may be far beyond
        // the wall by now.
        Assert.True(at.X > wall - MapLayout.WallClearance - 0.5f, $"pushed off the wall, to {at}");
    }

    /// <summary>
    /// Up the middle toward the other side's palisade, where its ladder leans on the outer face: the ladder stands in
    /// the hero's way as it does on the server, which would otherwise hold him back while he walks on to the wall.
    /// </summary>
    [Fact]
    public void A_hero_walking_up_to_a_ladder_stops_short_of_it()
    {
        var ladder = Map.Bases[1].Ladder;
        Raise(LaddersContent.Ladder(1), ladder.Position, ladder.Rotation);
        // Six metres short of the wall, while 1.5 seconds allow 8.25, so without the ladder in the
        // way the hero would get past its outer end.
        var hero = SpawnLocal(new Vector3(Map.Bases[1].Gates[0].X - 6, 0, 0));

        HoldFor(1.5f, Key.D);

        // The obstacle's far end along its own Z axis, turned by the ladder's rotation into a
        // point of the map.
        var outerEnd = ladder.Position + ladder.Rotation * new Vector3(0, 0, LaddersContent.Obstacle.Max.Z);
        Assert.True(PositionOf(hero).X < outerEnd.X, $"walked into the ladder, to {PositionOf(hero)}");
    }

    /// <summary>
    /// Toward the fountain's gap to the barracks, from inside and from outside: beside a post, and into the end of the
    /// wall beside it, a hero never stands in a post.
    /// </summary>
    [Theory]
    [InlineData(1.9f, -2.5f, Key.W)]
    [InlineData(2.6f, -2.5f, Key.W)]
    [InlineData(-1.9f, 3, Key.S)]
    public void A_hero_keeps_clear_of_a_fountain_gaps_posts(float across, float ahead, Key key)
    {
        var home = Map.Bases[0];
        // Sent before the hero spawns, so the fountain's gaps are open and the posts are what it
        // has to keep clear of.
        World.NetworkCommand(new BeforeStartTimeIsOverCommand(), FromServer);
        // Single throws unless exactly one of the fountain's gates lies north of its centre.
        var gap = home.FountainGates.Single(gate => gate.Z > home.Fountain.Z);
        var post = new Vector2(BaseLayout.FountainPostOffset, 0);
        Vector2[] posts = [gap.Position.XZ - post, gap.Position.XZ + post];
        var hero = SpawnLocal(gap.Position + new Vector3(across, 0, ahead));

        var nearest = float.PositiveInfinity;
        Input.Devices.Press(key);
        // The distance is taken in each of the 90 frames, since a hero could cross a post and
        // still end up clear of it.
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            nearest = Math.Min(nearest, posts.Min(middle => Vector2.Distance(middle, PositionOf(hero).XZ)));
        }
        Input.Devices.Release(key);

        Assert.True(nearest > BaseLayout.FountainPostWidth / 2 + HeroViews.Radius / 2, $"came {nearest} near a post");
    }

    [Fact]
    public void A_blocked_hero_stands_until_it_is_freed()
    {
        var (hero, cause) = (SpawnLocal(Meadow), Guid.NewGuid());
        Input.Devices.Press(Key.D);
        Host.RunFor(0.2f);

        // The block is filed under its cause, so the removal below has to name the same one. The
        // position is read right after it and must then stay exactly equal, with no last step
        // allowed.
        BlockedMovementTagComponent.Add(hero, cause);
        var caught = PositionOf(hero);
        Host.RunFor(0.5f);
        Assert.Equal(caught, PositionOf(hero));

        BlockedMovementTagComponent.Remove(hero, cause);
        Host.RunFor(0.5f);
        // D was never released, so freeing the hero is enough to set it going: half a second
        // allows 2.75 metres.
        Assert.True(PositionOf(hero).X > caught.X + 2);
    }

    /// <summary>
    /// The rows follow the distance to catch up. At 0.04 metres nothing moves, at 0.9 the first
    /// frame covers a normal step of about 0.092, at 10 it is 1.45 times that, about 0.133, and at
    /// 16 the hero is there at once.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 0)]
    [InlineData(0.9f, Speed / 60)]
    [InlineData(10, Speed / 60 * 1.45f)]
    [InlineData(16, 16)]
    public void Another_hero_ignores_walks_hurries_or_jumps_by_how_far_behind_it_is(float gap, float firstStep)
    {
        var other = SpawnRemote(Meadow);
        var sync = other.GetSyncTransformComponent();

        (sync.Position, sync.Rotation) = (Meadow.XZ + new Vector2(0, gap), 120);
        // Tells the component that new values have come in, as after a sync; the test then looks
        // at the very first frame.
        sync.AfterSync();
        Host.Step();
        Assert.Equal(firstStep, PositionOf(other).Z, 0.002f);

        Host.RunFor(3);
        // The remaining gap may be as large as the sync threshold, which is why the 0.04 row
        // passes without a move.
        Assert.Equal(gap, PositionOf(other).Z, sync.MinTreshHold);
        Assert.Equal(120, other.GetTransformComponent().Rotation.EulerAngles.Y, 1f);
        Assert.Equal(0, other.RequireView<Animator>().GetFloat("Speed"), 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fountain_lets_its_side_out_only_after_the_countdown(bool rejoinsLater)
    {
        var home = Map.Bases[0];
        // In this case the countdown ends before the hero exists, so a late arrival must find the
        // way open without a message of its own.
        if (rejoinsLater)
            World.NetworkCommand(new BeforeStartTimeIsOverCommand(), FromServer);
        var hero = SpawnLocal(home.Spawn(0).Position);

        if (!rejoinsLater)
        {
            // With 3 still to go, a second of walking must not get the hero out of the circle.
            // Only the message with 0 opens it.
            World.NetworkCommand(new FinishedPreStartTimeCommand(3), FromServer);
            HoldFor(1, Key.D);
            Assert.True(home.Fountain.DistanceTo(PositionOf(hero).XZ) < BaseLayout.FountainRadius);
            World.NetworkCommand(new FinishedPreStartTimeCommand(0), FromServer);
        }

        HoldFor(1, Key.D);
        Assert.True(home.Fountain.DistanceTo(PositionOf(hero).XZ) > BaseLayout.FountainRadius + 2);
        // The other side's fountain stays shut to this hero even after the countdown, both at its
        // gate and at its spawn.
        Assert.False(Pathfinder.Active!.Grid.Nearest(Map.Bases[1].FountainGate.Position).Node.Walkable);
        Assert.False(Pathfinder.Active.Grid.Nearest(Map.Bases[1].Spawn(0).Position).Node.Walkable);
    }

    [Fact]
    public void The_grid_under_a_felled_tree_opens_once_its_obstacle_is_gone()
    {
        var view = new SceneObject("Tree") { Layer = Layers.Resource, LocalPosition = Meadow };
        view.Add(new SphereCollider { Radius = 1 });
        view.Add<DynamicGridObstacleMonoComponent>();
        var tree = view.Spawn().CreateEntity(World);
        tree.GetOrAddComponent<DynamicGridObstacleTagComponent>();
        tree.Init();
        Assert.False(IsOpenNextFrame());

        World.Command(new ResourceDestroyCommand(tree));
        // The command alone does not open the ground: the obstacle's view is still active. Only
        // when it is switched off does the node become walkable.
        Assert.False(IsOpenNextFrame());
        view.SetActive(false);
        Assert.True(IsOpenNextFrame());

        view.SetActive(true);
        World.Command(new ResourceRestoreCommand(tree));
        Assert.False(IsOpenNextFrame());

        tree.QovaDestroy();
        // Destroying the entity is given one frame more than the other changes, this one and the
        // one inside IsOpenNextFrame.
        Host.Step();
        Assert.True(IsOpenNextFrame());

        bool IsOpenNextFrame()
        {
            Host.Step();
            return Pathfinder.Active!.Grid.Nearest(Meadow).Node.Walkable;
        }
    }

    /// <summary>
    /// The two distances bracket the tolerance at the edge: 0.05 metres outside the walkable ground
    /// is forgiven, 0.2 is not.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.2f, false)]
    public void A_thing_that_leaves_the_ground_is_removed(float beyondEdge, bool stays)
    {
        // Finds the walkable position for a point by the west wall, so that subtracting along X
        // leads off the ground.
        World.GetSingleComponent<NavGraphComponent>().TryGetWalkablePosition(new Vector3(-33.5f, 0, 0), out var edge);
        var thing = new SceneObject("Thing") { LocalPosition = edge - Vector3.UnitX * beyondEdge }
            .Spawn()
            .CreateEntity(World);
        thing.GetOrAddComponent<DeleteEntityWhenOutsideAStarComponentTag>();
        // The mask says which nodes count as ground for this thing, and like the tag it is in
        // place before Init.
        thing.GetOrAddComponent<NavGridPredicateComponent>().NavGridTagMask = new(IncludeAsAny: true, GridTag.Walkable);
        thing.Init();

        Host.RunFor(0.1f);

        Assert.Equal(stays, thing.IsAlive());
    }
}
