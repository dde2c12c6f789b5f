/*
 * Checks when the tag that keeps automatic aim off a cart is present on it. Each test gives a cart
 * the tag and the system that manages it, seats characters by spawning entities whose occupation
 * names the cart's GUID and a seat, then reads the cart's component mask.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Game.Tests;

/// <summary>A touch screen's attack leaves a cart alone unless somebody has its wheel.</summary>
public sealed class CartTargetingTests : BattleFixture
{
    [Fact]
    public void A_cart_is_a_target_only_while_somebody_drives_it()
    {
        var cart = Spawn(new ExcludeFromAutoTargetTagComponent(), new ExcludeCartFromAutoTargetSystem());
        Spawn(SeatIn(cart, TransportPassengerSeat));
        Assert.True(IsLeftAlone(cart), "a passenger does not make it a target");

        var driver = Spawn(SeatIn(cart, TransportSteeringWheel));
        Assert.False(IsLeftAlone(cart), "a driver does");

        driver.RemoveQovaComponent<CharacterOccupiedTagComponent>();
        Assert.True(IsLeftAlone(cart), "and it is left alone again once the driver gets off");
    }

    [Fact]
    public void A_cart_that_comes_into_sight_with_its_driver_is_a_target_at_once()
    {
        var cart = Create(new ExcludeFromAutoTargetTagComponent(), new ExcludeCartFromAutoTargetSystem());
        // The driver exists before the cart's Init runs, so the system has to look for somebody
        // already seated and can't rely on being told of a later arrival.
        Spawn(SeatIn(cart, TransportSteeringWheel));
        cart.Init();

        Assert.False(IsLeftAlone(cart));
    }

    private static CharacterOccupiedTagComponent SeatIn(EntityRef cart, int seat) =>
        new() { Occupation = cart.GUID, OccupationType = seat };

    private static bool IsLeftAlone(EntityRef cart) => cart.ContainsMask<ExcludeFromAutoTargetTagComponent>();
}
