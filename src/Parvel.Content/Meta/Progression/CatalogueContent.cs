using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.Content;

/// <summary>The catalogue's tables, which other modules fill, with its currencies and rarities.</summary>
public sealed class CatalogueContent : CatalogueModule
{
    private const int MostOfACurrency = 999_999_999;

    protected internal override int Order => -20;

    protected override void Define() =>
        Configs
            .Edit<ProgressionCurrenciesComponentBluePrint>(table =>
                table.Data.Elements = [
                    Currency(CurrencyGold, "gold", icon: "gold"),
                    Currency(CurrencyRating, "rating", icon: "trophy"),
                    Currency(CurrencySeasonRating, "season_rating", icon: "season-rating"),
                    Currency(CurrencyJokerPoints, "joker_points", icon: "joker-points"),
                    Currency(CurrencyLegendaryPoint, "legendary_point", icon: "crown"),
                ]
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

    private static ProgressionCurrencyBlueprintData Currency(int id, string term, string icon) =>
        new(id, MostOfACurrency, $"currency_{term}", $"currency_{term}_description", icon);
}
