/*
 * Sells two bundles of jokers, taking each one's view, reward and amount from JokerRewardsContent.
 */
namespace Parvel.Content;

/// <summary>The shop's currency: jokers, each bundle once.</summary>
public sealed class JokerOffersContent : SkinModule
{
    protected override void Define()
    {
        Sell(Bundle(1, Rarities.Common), price: 100);
        // Three single jokers would cost 300, so this bundle saves 50.
        Sell(Bundle(3, Rarities.Rare), price: 250);
    }

    /// <summary>
    /// The count must be in JokerRewardsContent.Bundles, which decides what rewards and views
    /// exist. For 3 the amount reads "+300".
    /// </summary>
    private static ShopProductContainer Bundle(int jokers, int rarity) =>
        new()
        {
            Id = $"parvel_{jokers}_jokers",
            SectionId = ShopSectionIdentifierMap.Currency,
            TitleLocalizationKey = $"shop_jokers_{jokers}",
            RewardType = ProgressionRewardType.Currency,
            OverrideRarity = true,
            Rarity = rarity,
            View = JokerRewardsContent.ViewOf(jokers),
            NeedAdditionalInfo = true,
            ContentTerm = "currency_joker_points",
            CoinsAmount = $"+{jokers * JokerRewardsContent.PointsOfAJoker}",
            Rewards = [JokerRewardsContent.RewardOf(jokers)],
        };
}
