namespace Parvel.Content.Tests;

/// <summary>Transports driven inside the base, up to the palisade that runs along Z between its gates.</summary>
public sealed class CartDrivingTests : HeroFixture
{
    /// <summary>The palisade's middle line. Walkable ground ends a hero's clearance short of it.</summary>
    private static readonly float Wall = Map.Bases[0].Gates[0].X;

    /// <summary>
    /// Driven head-on into the palisade, a transport stops with its middle on the near side and its driver in his
    /// seat: a hand cart's driver walks behind it, so the ground under his seat alone let the cart through the wall.
    /// </summary>
    [Theory]
    [InlineData("Cart")]
    [InlineData("BattleCart")]
    [InlineData("Mecha")]
    public void DrivenHeadOnAtThePalisadeATransportStopsShortOfIt(string name)
    {
        var (cart, driver) = Drive(RecipeNamed(name), new Vector3(Wall - 8, 0, 0), yaw: 90);

        Input.Devices.Press(Key.D);
        for (var frame = 0; frame < 150; frame++)
        {
            Host.Step();
            Assert.True(IsSeated(driver, cart), $"left at {PositionOf(driver)}, the cart at {PositionOf(cart)}");
        }
        Input.Devices.Release(Key.D);

        Assert.InRange(PositionOf(cart).X, Wall - 8 + 2, Wall - MapLayout.WallClearance + 0.01f);
    }

    /// <summary>A hand cart set down facing the palisade with its middle inside its clearance backs out of it.</summary>
    [Fact]
    public void ACartSetDownInAWallsClearanceDrivesOut()
    {
        var start = new Vector3(Wall - MapLayout.WallClearance / 2, 0, 0);
        var (cart, _) = Drive(Recipes.Cart, start, yaw: 90);

        HoldFor(2, Key.A);

        Assert.True(PositionOf(cart).X < start.X - 3, $"trapped at {PositionOf(cart)}");
    }

    /// <summary>
    /// The stick straight behind a transport backs it and turns its back toward the stick; a stick to one side drives
    /// it forward while it turns.
    /// </summary>
    [Theory]
    [InlineData(Key.S, -1)]
    [InlineData(Key.D, 1)]
    public void ATransportGoesAlongItsAxisAndBacksFromAStickBehindIt(Key key, int ahead)
    {
        var start = new Vector3(Wall - 12, 0, 0);
        var (cart, _) = Drive(Recipes.BattleCart, start, yaw: 0);

        HoldFor(0.5f, key);

        Assert.Equal(ahead, Math.Sign(PositionOf(cart).Z - start.Z));
        var yaw = cart.GetTransformComponent().Rotation.EulerAngles.Y;
        if (key == Key.S)
            Assert.True(yaw < 0.5f || yaw > 359.5f, $"turned to {yaw}");
        else
            Assert.InRange(yaw, 1, 90.5f);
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
}
