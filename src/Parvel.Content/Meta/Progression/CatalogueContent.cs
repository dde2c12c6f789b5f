/*
 * Fills the currency and rarity tables of the Configs container and adds the other catalogue
 * components beside them. Define turns each entry of Currencies into blueprint data through
 * Currency, and names the four rarities by their numbers in Rarities. Grant and Collect in
 * CatalogueModule edit the same container, adding rewards and collections to its tables.
 */
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.Content;

/// <summary>The catalogue's tables, which other modules fill, with its currencies and rarities.</summary>
public sealed class CatalogueContent : CatalogueModule
{
    /// <summary>
    /// Every currency gets this same figure. Two such amounts still add up within an int
    /// (1,999,999,998), but three overflow it.
    /// </summary>
    private const int MostOfACurrency = 999_999_999;

    /// <summary>The name and icon of each currency, for a screen that shows one beside the menu's own counters.</summary>
    internal static readonly OrderedDictionary<int, (string Term, string Icon)> Currencies = new()
    {
        [CurrencyGold] = ("currency_gold", "gold"),
        [CurrencyRating] = ("currency_rating", "trophy"),
        [CurrencySeasonRating] = ("currency_season_rating", "season-rating"),
        [CurrencyJokerPoints] = ("currency_joker_points", "joker-points"),
        [CurrencyLegendaryPoint] = ("currency_legendary_point", "crown"),
    };

    protected internal override int Order => -20;

    /// <summary>
    /// The currency and rarity lists are assigned whole, not appended to, so entries already in
    /// them are lost. Currencies keep the order in which the dictionary lists them.
    /// </summary>
    protected override void Define() =>
        Configs
            .Edit<ProgressionCurrenciesComponentBluePrint>(table =>
                table.Data.Elements = [.. Currencies.Select(each => Currency(each.Key, each.Value))]
            )
            .With<ProgressionCollectionsComponent>()
            .With<ProgressionCollectionsGenerationSettingsComponent>()
            .With<ProgressionRewardsComponent>()
            .With<ProductsHolderComponent>()
            .With<ProductCollectionsHolderComponent>()
            .With<RewardsReceivedForRatingComponent>()
            .With<RewardsForSoftCurrencyComponent>()
            .With<RarityDescriptionComponent>(names =>
                names.Rarity = [
                    new(Rarities.Common, "rarity_common"),
                    new(Rarities.Rare, "rarity_rare"),
                    new(Rarities.Epic, "rarity_epic"),
                    new(Rarities.Legendary, "rarity_legendary"),
                ]
            );

    /// <summary>
    /// The description's key is derived from the name's: "currency_gold" also needs a text under
    /// "currency_gold_description".
    /// </summary>
    private static ProgressionCurrencyBlueprintData Currency(int id, (string Term, string Icon) look) =>
        new(id, MostOfACurrency, look.Term, $"{look.Term}_description", look.Icon);
}
