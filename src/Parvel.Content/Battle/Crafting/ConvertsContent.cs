/*
 * Turns the recipes into convert containers and hands them to the places of each faction. Define
 * first gives every recipe its product, price and description, then adds tiers and barracks locks
 * to the gear, and lastly fills the places. Gear and explosives use the same containers for all
 * factions, while carts and war machines get one per faction.
 */
using static Counters.CountersMap;

namespace Parvel.Content;

/// <summary>The cards of the recipes, and the places that offer them.</summary>
public sealed class ConvertsContent : ContentModule
{
    /// <summary>
    /// Indexed by tier, so HasBarracks accepts 0 to 2 and throws beyond that; a fourth gear recipe
    /// needs a fourth entry here.
    /// </summary>
    private static readonly int[] BarracksCounts =
    [
        BuildingCount_Barracks_T0,
        BuildingCount_Barracks_T1,
        BuildingCount_Barracks_T2,
    ];

    /// <summary>The hero's side has barracks of this tier, from 0, or better.</summary>
    public static PredicateBluePrint HasBarracks(int tier = 0) =>
        new FactionManagerPredicateBP
        {
            PredicateBluePrints = [When.Counter(BarracksCounts[tier], PredicateCheckType.Greater, 0)],
        };

    protected override void Define()
    {
        foreach (var recipe in Recipes.All)
            DefineConvert(recipe);

        // A recipe's position in the list is its tier: the second, at index 1, gets ClassTier_1 +
        // 1, the T1 counter and the term craft_needs_barracks_2.
        foreach (var (tier, recipe) in Recipes.Gear.Index())
            Container(recipe.Convert)
                .With(new ClassInfoComponentBluePrint { Tier = ClassTierIdentifierMap.ClassTier_1 + tier })
                .LockedUnless(HasBarracks(tier), $"craft_needs_barracks_{tier + 1}");

        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
        {
            PlaceOf(PlaceKind.Blacksmith).Offers(Recipes.Gear.Select(recipe => Container(recipe.Convert)));
            PlaceOf(PlaceKind.BombWorkshop).Offers(Recipes.Explosives.Select(recipe => Container(recipe.Convert)));
            PlaceOf(PlaceKind.TownHall).Offers(Recipes.Carts.Select(OfThisSide));
            PlaceOf(PlaceKind.MilitaryFactory).Offers(Recipes.WarMachines.Select(OfThisSide));

            EntityContainer PlaceOf(PlaceKind kind) => Container(BuildingContent.PlaceName(faction, kind));

            // For faction 0, a convert named X_Base yields X_Faction0, based on the shared
            // container and carrying the faction in a counter.
            EntityContainer OfThisSide(Recipe recipe) =>
                Container($"{recipe.Convert.Replace("_Base", "")}_Faction{faction}", recipe.Convert)
                    .Counter(Faction, faction);
        }
    }

    private void DefineConvert(Recipe recipe)
    {
        var convert = Container(recipe.Convert)
            .Sells(recipe.Product, recipe.Price)
            .Described(recipe.Term, recipe.Icon)
            .With<ConvertHideUIOnBoughtTagComponent>();
        // A null Cooldown does not match, which leaves the recipe without this lock. The counter
        // set to the seconds, the one held and the one tested must be the same.
        if (recipe.Cooldown is var (counter, seconds))
            convert
                .Counter(counter, seconds)
                .With(new CounterHolderComponentBluePrint { counters = [counter] })
                .LockedUnless(new CraftCooldownPredicateBP { counter = counter }, "craft_cooling_down");
    }
}
