/*
 * Fills the card of a rating reward. Product is null on purpose of the click handler's branching:
 * such a card is claimed through its ProductId, which is the entry's id, instead of being bought.
 */
namespace Parvel;

/// <summary>Fills the card of a reward that is free from a rating on.</summary>
public sealed class RatingLockShopProductViewInitialization(
    ShopUISystem shop,
    RatingLockRewardVisualData visual,
    RatingLockRewardData entry,
    bool isLocked
) : ShopProductViewInitialization(shop)
{
    public override Product? Product => null;
    public override int ProductId => entry.Id;

    protected override Task InitView(ShopProductMonoComponent card, bool spawn)
    {
        card.RatingLockRoot?.SetActive(isLocked);
        card.RatingLockText?.Text = $"{entry.NeedRatingAmount}";
        // Each fill hides the sold-out view and may reopen the button beforehand, so an owned
        // reward has to be marked again every time.
        if (Shop.CheckHasReward(entry.RewardId))
            ShopUISystem.MarkProductAsBought(card, ShopUISystem.ClaimedTerm);

        ShowName(card, visual.TitleLocalizationKey, visual.Rarity);
        return spawn ? Shop.SetModelToPodium(visual.View, card) : Task.CompletedTask;
    }
}
