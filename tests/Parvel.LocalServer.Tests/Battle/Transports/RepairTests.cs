/*
 * Checks that a repair yard mends, beat by beat, only a hurt transport of its own faction that
 * stands in it.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer.Tests;

public sealed class RepairTests : BaseRig
{
    [Fact]
    public void A_hurt_transport_in_its_own_sides_yard_is_mended_to_whole_and_no_other_is()
    {
        var yard = Match.Map.Bases[0].RepairYard!.Value;
        var own = Match.Spawn(Recipes.Cart.Container, yard, faction: 0);
        var foreign = Match.Spawn(Recipes.Cart.Container, yard, faction: 1);
        var outside = Match.Spawn(Recipes.Cart.Container, yard with { X = yard.X + 6 }, faction: 0);
        Tick();
        var whole = own.GetAmount(HealthMax);
        foreach (var cart in (EntityRef[])[own, foreign, outside])
            cart.Counters.Set(Health, whole / 4);

        // Three beats must mend at least one point but not all of the missing three quarters, so
        // the test sees the cart while it is still tagged.
        RunFor(3 * RepairYardContent.BeatSeconds);
        Assert.InRange(own.GetAmount(Health), whole / 4 + 1, whole - 1);
        Assert.True(own.ContainsMask<RepairReadyTagComponent>());
        Assert.Equal((whole / 4, whole / 4), (foreign.GetAmount(Health), outside.GetAmount(Health)));
        Assert.False(
            foreign.ContainsMask<RepairReadyTagComponent>() || outside.ContainsMask<RepairReadyTagComponent>()
        );

        // If each beat mends the share MendedPerBeat, 1 / MendedPerBeat beats cover a whole bar,
        // more than is missing.
        RunFor(1 / RepairYardContent.MendedPerBeat * RepairYardContent.BeatSeconds);
        Assert.Equal(whole, own.GetAmount(Health));
        Assert.False(own.ContainsMask<RepairReadyTagComponent>());
    }
}
