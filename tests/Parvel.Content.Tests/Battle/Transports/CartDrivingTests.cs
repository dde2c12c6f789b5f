namespace Parvel.Content.Tests;

/// <summary>Transports driven inside the base, up to the palisade that runs along Z between its gates.</summary>
public sealed class CartDrivingTests : HeroFixture
{
    /// <summary>The palisade's middle line. Walkable ground ends a hero's clearance short of it.</summary>
    private static readonly float Wall = Map.Bases[0].Gates[0].X;

    /// <summary>Half the depth of the palisade's stakes: a body nearer than this to its middle line stands in it.</summary>
    private const float Stakes = 0.3f;

    /// <summary>
    /// Driven head-on into the palisade, a transport stops with all of it that is drawn on the near side, its nose at
    /// the wall, and its driver stays in his seat the whole way: a hand cart's driver walks behind it, a battle cart's
    /// horse goes well ahead of it, and further still once it has grown.
    /// </summary>
    [Theory]
    [InlineData("Cart", false)]
    [InlineData("BattleCart", false)]
    [InlineData("BattleCart", true)]
    [InlineData("Mecha", false)]
    public void DrivenHeadOnAtThePalisadeATransportStopsAtItWithItsDriver(string name, bool grown)
    {
        var recipe = RecipeNamed(name);
        var (cart, driver) = Drive(recipe, new Vector3(Wall - 8, 0, 0), yaw: 90);
        if (grown)
            cart.GetCounterCollectionComponent()
                .Set(CountersMap.HorseConsumedGoods, cart.GetHorseUpgradeInfoComponent().ResourceToUpgrade);

        var nose = float.NegativeInfinity;
        Input.Devices.Press(Key.D);
        for (var frame = 0; frame < 150; frame++)
        {
            Host.Step();
            nose = Math.Max(nose, Drawn(cart).Max(point => point.X));
            Assert.True(IsSeated(driver, cart), $"left at {PositionOf(driver)}, the cart at {PositionOf(cart)}");
        }
        Input.Devices.Release(Key.D);

        Assert.InRange(nose, Wall - MapLayout.WallClearance - 0.6f, Wall - Stakes);
    }

    /// <summary>
    /// Steered at a slant into the palisade, a hand cart slides along it with its nose at the wall, as a hero does,
    /// instead of stopping dead or pushing through.
    /// </summary>
    [Fact]
    public void DrivenAtASlantIntoThePalisadeACartSlidesAlongIt()
    {
        var start = new Vector3(Wall - 5, 0, -4);
        var (cart, _) = Drive(Recipes.Cart, start, yaw: 45);

        var nose = float.NegativeInfinity;
        Input.Devices.Press(Key.W);
        Input.Devices.Press(Key.D);
        for (var frame = 0; frame < 120; frame++)
        {
            Host.Step();
            nose = Math.Max(nose, Corners(cart).Max(corner => corner.X));
        }
        Input.Devices.Release(Key.W);
        Input.Devices.Release(Key.D);

        Assert.True(nose < Wall - Stakes, $"the nose stood at {nose}");
        Assert.True(PositionOf(cart).Z > start.Z + 6, $"caught at {PositionOf(cart)}");
    }

    /// <summary>
    /// Steered past a building whose corner its nose catches, a hand cart slides off the corner and drives on: off the
    /// town hall's, set down before the hall as it is made there and steered at a slant for the gate, and off a gate
    /// tower's, steered straight ahead with one side of its nose on the tower.
    /// </summary>
    [Theory]
    [InlineData(BaseBuildingsContent.Hall, PlaceKind.TownHall, 1.8f, -4.3f, 45, Key.W, Key.D)]
    [InlineData("Building_Tower_Top_Faction0_Tier3", PlaceKind.TowerTop, -1.75f, -3.15f, 0, Key.W)]
    public void DrivenIntoTheCornerOfABuildingACartSlidesOffIt(
        string building,
        PlaceKind place,
        float right,
        float ahead,
        float yaw,
        params Key[] keys
    )
    {
        var at = Map.Bases[0].Places[place].Position;
        Raise(building, at);
        var start = at + new Vector3(right, 0, ahead);
        var (cart, _) = Drive(Recipes.Cart, start, yaw);

        HoldFor(1.5f, keys);

        Assert.True(Vector3.Distance(PositionOf(cart), start) > 4, $"caught at {PositionOf(cart)}");
    }

    /// <summary>
    /// Driven along the road out through its own side's gate, with the gate's tower standing beside the road, a hand
    /// cart passes between the gate's posts and its driver with it: the gap is built for it, as the one between the
    /// tower and the palisade is for a hero on foot.
    /// </summary>
    [Fact]
    public void DrivenAlongTheRoadACartPassesOutThroughItsOwnGate()
    {
        var home = Map.Bases[0];
        Raise("Building_Tower_Top_Faction0_Tier3", home.Places[PlaceKind.TowerTop].Position);
        var container = Assets.Get<EntityContainer>("Building_Gate_Top_Faction0");
        var gate = Host.RunUntil(
            World.Pools.GetActorFromPool(
                container.GetComponent<ViewReferenceComponent>(),
                new(home.Gates[0].Position, home.Gates[0].Rotation)
            )
        );
        container.FillEntity(gate);
        gate.GetCounterCollectionComponent().Set(CountersMap.Faction, 0, silently: true);
        gate.GetTransformComponent().SetRotation(home.Gates[0].Rotation);
        gate.Init();
        var (cart, driver) = Drive(Recipes.Cart, new Vector3(Wall - 7, 0, home.Gates[0].Z - 0.5f), yaw: 90);

        HoldFor(2.5f, Key.D);

        Assert.True(PositionOf(cart).X > Wall + 3, $"held at {PositionOf(cart)}");
        Assert.True(IsSeated(driver, cart), $"left at {PositionOf(driver)}, the cart at {PositionOf(cart)}");
    }

    /// <summary>
    /// Set down with its flank or its nose inside the palisade's clearance, or with its flank just touching it, a hand
    /// cart is never trapped: it turns away, or backs off, or turns along the wall, and drives off the way it is steered
    /// with its driver.
    /// </summary>
    [Theory]
    [InlineData(0, 0.6f, Key.A)]
    [InlineData(0, 0.88f, Key.A)]
    [InlineData(90, 0.6f, Key.A)]
    [InlineData(90, 0.6f, Key.W)]
    public void ACartSetDownInAWallsClearanceTurnsAndDrivesOut(float yaw, float reach, Key key)
    {
        var start = new Vector3(Wall - MapLayout.WallClearance - reach, 0, 0);
        var (cart, driver) = Drive(Recipes.Cart, start, yaw);
        Assert.True(
            Corners(cart).Max(corner => corner.X) > Wall - MapLayout.WallClearance,
            "the cart was set down clear of the wall"
        );

        HoldFor(2, key);

        var way = key == Key.A ? -Vector3.UnitX : Vector3.UnitZ;
        Assert.True(Vector3.Dot(PositionOf(cart) - start, way) > 3, $"trapped at {PositionOf(cart)}");
        Assert.True(
            Corners(cart).Max(corner => corner.X) < Wall - Stakes,
            $"drove into the wall to {PositionOf(cart)}"
        );
        Assert.True(IsSeated(driver, cart), $"left at {PositionOf(driver)}, the cart at {PositionOf(cart)}");
    }

    /// <summary>
    /// Held along the palisade with its flank at it and steered to turn into it, a hand cart slides along the wall
    /// while it swings about a corner, yet its middle never goes faster than it may drive, at a fine or a coarse frame,
    /// so the server, which allows a fifth more than that, takes its word for where it is.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(1 / 15.0)]
    public void ACartSlidingAndTurningAlongAWallGoesNoFasterThanItDrives(double step)
    {
        var start = new Vector3(Wall - MapLayout.WallClearance - 0.88f, 0, -4);
        var (cart, _) = Drive(Recipes.Cart, start, yaw: 0);
        var speed = cart.DrivingSpeed() * (float)step;

        var (fastest, at) = (0f, PositionOf(cart));
        Input.Devices.Press(Key.W);
        Input.Devices.Press(Key.D);
        for (var frame = 0; frame < 3 / step; frame++)
        {
            Host.Step(step);
            var now = PositionOf(cart);
            fastest = Math.Max(fastest, Vector2.Distance(now.XZ, at.XZ));
            at = now;
        }
        Input.Devices.Release(Key.W);
        Input.Devices.Release(Key.D);

        Assert.True(PositionOf(cart).Z > start.Z + 2, $"caught at {PositionOf(cart)}");
        Assert.True(fastest <= speed * 1.01f, $"the middle moved {fastest / speed:0.00} strides in one frame");
    }

    /// <summary>
    /// Driven at a slant into the boulders at the map's edge below the war factory, a battle cart comes up to them and
    /// slides along them at a fine or a coarse frame, never held short of them or caught against them.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(1 / 25.0)]
    [InlineData(1 / 15.0)]
    public void DrivenAtASlantIntoTheMapsEdgeABattleCartSlidesAlongIt(double step)
    {
        var door = Map.Bases[0].Places[PlaceKind.MilitaryFactory].Position;
        var start = door with { Z = door.Z - 3 };
        var (cart, _) = Drive(Recipes.BattleCart, start, yaw: 225);

        Input.Devices.Press(Key.A);
        Input.Devices.Press(Key.S);
        Host.RunFor(3, step);
        Input.Devices.Release(Key.A);
        Input.Devices.Release(Key.S);

        var end = PositionOf(cart);
        var lowest = Corners(cart).Min(corner => corner.Z);
        Assert.True(end.X < start.X - 8, $"held at {end}");
        Assert.InRange(lowest, -Map.HalfSize.Y - 1, -Map.HalfSize.Y + 1);
    }

    private static Recipe RecipeNamed(string name) =>
        name switch
        {
            "Cart" => Recipes.Cart,
            "BattleCart" => Recipes.BattleCart,
            _ => Recipes.Mecha,
        };

    /// <summary>A transport at a place and turned so, with the local hero at its wheel.</summary>
    private (EntityRef Cart, EntityRef Driver) Drive(Recipe recipe, Vector3 at, float yaw)
    {
        var cart = Create(recipe.Container, at, faction: 0);
        cart.GetTransformComponent().SetRotation(Quaternion.Euler(0, yaw, 0));
        cart.InitCrossPlatform();
        World
            .GetSingleComponent<IndicationRingReferenceComponent>()
            .Owner.AddQovaSystem(new MoveAttachedEntitySystem());
        var wheel = TransportsContent.Seats[recipe][0];
        var driver = SpawnLocal(SeatOf(cart));
        driver.AddQovaComponent(
            new CharacterOccupiedTagComponent { Occupation = cart.GUID, OccupationType = wheel.Kind }
        );
        var slots = cart.GetOccupiedSlotsComponent();
        slots.Add(
            cart.GetSnapCharacterPointsComponent().points.First(seat => seat.Identifier == wheel.Kind),
            driver.GUID
        );
        TypesMap.RegisterComponent(cart, slots, ChangeTypes.UpdatedByDeserialization);
        driver.RemoveQovaComponent<InputListenerTagComponent>();
        cart.GetOrAddComponent<InputListenerTagComponent>();
        Host.Step();
        return (cart, driver);
    }

    /// <summary>Whether a driver is at his seat, or a rider's sway behind it.</summary>
    private static bool IsSeated(EntityRef driver, EntityRef cart) =>
        Vector2.Distance(PositionOf(driver).XZ, SeatOf(cart).XZ) < 0.3f;

    private static Vector3 SeatOf(EntityRef cart)
    {
        var wheel = cart.GetSnapCharacterPointsComponent()
            .points.First(seat =>
                seat.Identifier == QOVAFramework.Engine.AbilityTypeIdentifierMap.TransportSteeringWheel
            );
        return PositionOf(cart) + cart.GetTransformComponent().Rotation * wheel.Offset.AsVector with { Y = 0 };
    }

    /// <summary>Every point of the transport's model as it is drawn.</summary>
    private static IEnumerable<Vector3> Drawn(EntityRef cart) =>
        cart.View!.SceneObject.GetAllInChildren<Renderer>()
            .SelectMany(renderer =>
                renderer switch
                {
                    MeshRenderer { Mesh: { } mesh } => [(Node: renderer.SceneObject, Mesh: mesh)],
                    RigRenderer rig => rig
                        .Parts.Where(part => part.Node.ActiveInHierarchy)
                        .Select(part => (part.Node, part.Mesh)),
                    _ => [],
                }
            )
            .SelectMany(each =>
                each.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, each.Node.WorldMatrix))
            );

    /// <summary>The corners of the body's footprint on the ground.</summary>
    private static IEnumerable<Vector3> Corners(EntityRef cart)
    {
        var steering = cart.GetTransportSteeringInfoComponent();
        var rotation = cart.GetTransformComponent().Rotation;
        (int Across, int Along)[] corners = [(-1, -1), (-1, 1), (1, -1), (1, 1)];
        return corners.Select(corner =>
            PositionOf(cart)
            + rotation
                * new Vector3(
                    corner.Across * TransportsContent.Width / 2,
                    0,
                    steering.Ahead + corner.Along * steering.Length / 2
                )
        );
    }
}
