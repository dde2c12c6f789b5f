/*
 * Defines one gold reward for each entry of Sums, all shown as the same pile of coins. Define
 * registers the pile's view once, then passes a reward for each sum to Grant, which updates its
 * rarity and adds it to the rewards table. RewardOf builds the identifier by which other code can
 * name a reward.
 */
using static Parvel.Content.Palette;
using static Parvel.Content.Shapes;

namespace Parvel.Content;

/// <summary>The sums of gold that collections, leagues and products pay.</summary>
public sealed class GoldRewardsContent : CatalogueModule
{
    private const string PileView = "Reward_Gold";

    private static readonly int[] Sums = [600, 2000, 5000, 12000, 30000, 35000, 80000];

    /// <summary>
    /// Four stacks of 7, 5, 4 and 2 coins, 18 in all, whatever sum the reward pays.
    /// </summary>
    private static Model Pile { get; } =
        new(
            PileView,
            Coins(7),
            Coins(5).At(0.58f, 0, 0.15f),
            Coins(4).At(-0.55f, 0, 0.2f),
            Coins(2).At(0.05f, 0, 0.6f)
        );

    /// <summary>
    /// RewardOf(600) gives "PurchaceReward_600_coins"; the spelling is part of the key.
    /// </summary>
    public static ProgressionRewardIdentifier RewardOf(int sum) => $"PurchaceReward_{sum}_coins";

    protected override void Define()
    {
        var view = View(PileView, Pile.Create);
        foreach (var sum in Sums)
        {
            Grant(
                new()
                {
                    Type = ProgressionRewardType.Currency,
                    CurrencyRewardId = RewardOf(sum),
                    CurrencyId = ProgressionCurrencyIdentifierMap.CurrencyGold,
                    Quantity = sum,
                    TitleLocalizationKey = "currency_gold",
                    Model = view,
                }
            );
        }
    }

    /// <summary>
    /// Each coin rises by 0.13, its own thickness, so the stack has no gaps.
    /// </summary>
    private static Part Coins(int count) =>
        Many(count, i => Cylinder(0.3f, 0.13f, Gold.Shade(i % 2 == 0 ? 1 : 0.88f)).At(i % 3 * 0.025f, i * 0.13f, 0));
}
