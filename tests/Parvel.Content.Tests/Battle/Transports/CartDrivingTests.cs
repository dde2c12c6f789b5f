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

    private static Vector3 Seat(EntityRef cart, Vector3 offset) =>
        PositionOf(cart) + cart.GetTransformComponent().Rotation * offset with { Y = 0 };
}
