using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content.Tests;

public sealed class CartDrivingTests : HeroFixture
{
    /// <summary>
    /// Driven from inside the base square into the palisade, or turned against it, a hand cart stops with all of
    /// its body on the near side, where its driver at the handles stands; backed away, it leaves the wall again.
    /// </summary>
    [Theory]
    [InlineData(90, Key.D)]
    [InlineData(90, Key.D, Key.W)]
    [InlineData(0, Key.D)]
    public void ACartStopsAtThePalisadeWithItsDriver(float yaw, params Key[] keys)
    {
        var wallX = Enumerable.Range(0, 200).Select(step => -45 + step * 0.1f).First(x => Map.IsWall(new(x, 0)));
        var start = new Vector3(wallX - 5, 0, 0);
        var cart = Create(Recipes.Cart.Container, start, faction: 0);
        cart.GetTransformComponent().SetRotation(Quaternion.Euler(0, yaw, 0));
        cart.InitCrossPlatform();
        var wheel = TransportsContent.Seats[Recipes.Cart][0];
        var driver = SpawnLocal(Seat(cart, wheel.Offset));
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

        HoldFor(4, keys);

        var length = TransportsContent.Lengths[Recipes.Cart];
        var nose = PositionOf(cart) + cart.WorldForward * (length / 2);
        Assert.True(nose.X < wallX, $"the nose stands at {nose}, the wall begins at {wallX}");
        Assert.True(PositionOf(cart).X > start.X + 1, $"the cart stayed at {PositionOf(cart)}");

        HoldFor(1, Key.A);
        Assert.True(PositionOf(cart).X < nose.X - length / 2 - 1, $"the cart backed only to {PositionOf(cart)}");
    }

    /// <summary>
    /// A wall alongside the way, clear of the line down the mecha's middle but across its flank: the mecha stops at it
    /// instead of driving on with the wall through its side.
    /// </summary>
    [Fact]
    public void AMechaStopsAtAWallThatWouldRunThroughItsFlank()
    {
        // Half a metre to a cell: the mecha's middle runs down one row of cells, the wall fills the next but one.
        var start = Meadow + new Vector3(0, 0, -4.2f);
        var mecha = Create(Recipes.Mecha.Container, start, faction: 0);
        mecha.GetTransformComponent().SetRotation(Quaternion.Euler(0, 90, 0));
        mecha.InitCrossPlatform();
        var wheel = TransportsContent.Seats[Recipes.Mecha][0];
        var driver = SpawnLocal(Seat(mecha, wheel.Offset));
        driver.AddQovaComponent(
            new CharacterOccupiedTagComponent { Occupation = mecha.GUID, OccupationType = wheel.Kind }
        );
        var slots = mecha.GetOccupiedSlotsComponent();
        slots.Add(
            mecha.GetSnapCharacterPointsComponent().points.First(seat => seat.Identifier == wheel.Kind),
            driver.GUID
        );
        TypesMap.RegisterComponent(mecha, slots, ChangeTypes.UpdatedByDeserialization);
        driver.RemoveQovaComponent<InputListenerTagComponent>();
        mecha.GetOrAddComponent<InputListenerTagComponent>();
        Host.Step();
        var wall = new Vector3(start.X + 5, 0, start.Z + 0.65f);
        Pathfinder.Active!.Grid.Stamp(Volume.Box(wall, new Vector3(4, 1, 0.2f), Quaternion.Identity), Ground.Blocked);

        HoldFor(1.5f, Key.D);

        Assert.InRange(PositionOf(mecha).X - start.X, 0.5f, 3);
    }

    private static Vector3 Seat(EntityRef cart, Vector3 offset) =>
        PositionOf(cart) + cart.GetTransformComponent().Rotation * offset with { Y = 0 };
}
