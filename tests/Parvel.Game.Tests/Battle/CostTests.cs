/*
 * Checks the price of buildings and of resource conversions after the modifiers held by the
 * payer's team slot. Payer spawns the slot entity with its modifiers and a hero that points to it
 * by side and slot number, and GetCost is then asked with that hero. All payers of a test share
 * one world, so each needs a slot number of its own.
 */
using static Counters.CountersMap;
using static QOVAFramework.Core.ModifierCalculationType;

namespace Parvel.Game.Tests;

public sealed class CostTests : BattleFixture
{
    /// <summary>
    /// The stored amount loses its fraction first, so 2.9 counts as 2. The modifier is then added:
    /// 13.5 goes up to 14, while 7.00003 is 7.0000 at four places and stays 7 instead of becoming
    /// 8.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 10)]
    [InlineData(2.9f, 0f, 2)]
    [InlineData(13f, 0.5f, 14)]
    [InlineData(7f, 0.00003f, 7)]
    [InlineData(13f, 0.00004f, 13)]
    [InlineData(10f, -3f, 7)]
    public void A_building_costs_its_base_after_the_payers_slot_rounded_to_four_places_and_then_up(
        float stored,
        float discount,
        int expected
    )
    {
        var hero = Payer(slot: 2, Modifiers(Bonus(Cost, discount)));
        var building = Spawn(
            new BuildingCostComponent
            {
                Counters =
                {
                    [Wood] = new Counter { Id = Wood, Amount = stored },
                },
            }
        );

        var price = building.GetBuildingCostComponent()!;
        // The building stores no Stone counter, and a resource without one costs 0.
        Assert.Equal((expected, 0), (price.GetCost(Wood, hero), price.GetCost(Stone, hero)));
    }

    [Fact]
    public void A_convert_passes_once_through_the_modifiers_of_its_product_and_its_own_and_the_same_rounding()
    {
        var forWood = new ModifierData { Mask = ModifierDataMask.IsComplex, ChildCounterID = Wood };
        var doublesWood = Payer(slot: 2, Modifiers(Bonus(Cost, 2, Multiply, forWood), Bonus(Cost, 0.00002f)));
        var addsHalf = Payer(slot: 3, Modifiers(Bonus(Cost, 0.5f)));
        var addsOne = Payer(slot: 4, Modifiers(Bonus(Cost, 1)));
        var woodRecipe = Spawn(new CounterReferenceComponent { CounterId = Wood });
        var stoneRecipe = Spawn(new CounterReferenceComponent { CounterId = Stone });
        var entry = new ConvertFromResourceData(Stone, Cost: 6, ResourceSourceType: 3);

        // For the wood recipe 6 doubles to 12 and the added 0.00002 is rounded away; the stone
        // recipe does not match the multiplier and stays 6. A half gives 6.5, so 7, but a default
        // recipe leaves the slot's modifiers out. The bonus of 1 gives 7 and not 8, so it is
        // applied once.
        Assert.Equal(
            (12, 6, 7, 6, 7),
            (
                entry.GetCost(doublesWood, woodRecipe),
                entry.GetCost(doublesWood, stoneRecipe),
                entry.GetCost(addsHalf, Spawn()),
                entry.GetCost(addsHalf, default),
                entry.GetCost(addsOne, woodRecipe)
            )
        );
    }

    /// <summary>A hero whose team slot carries the given modifiers; the same slot of the other side carries a decoy.</summary>
    private EntityRef Payer(int slot, ModifiersCollectionComponent modifiers)
    {
        // A lookup that ignored the side could pick up this bonus, and a price of 10 would become
        // 60.
        Spawn(Side(1), new SlotManagerTagComponent { SlotId = slot }, Modifiers(Bonus(Cost, 50)));
        Spawn(Side(0), new SlotManagerTagComponent { SlotId = slot }, modifiers);
        return Spawn(Side(0), new TeamSlotComponent { Slot = slot });
    }
}
