using System.Globalization;

namespace Parvel;

/// <summary>Fills the card of a product of the catalogue.</summary>
public abstract class SimpleShopProductViewInitialization(ShopUISystem shop, ProductVisualData visual, Product product)
    : ShopProductViewInitialization(shop)
{
    public const int NoId = -1;

    public override Product Product => product;
    public override int ProductId => OverrideProductId ?? NoId;

    protected override Task InitView(ShopProductMonoComponent card, bool spawn)
    {
        // A currency cannot be owned, so the server records the offer itself as bought.
        if (Shop.SafeGetProductState(product) == PurchaseState.Purchased || Shop.CheckHasReward(ProductId))
            ShopUISystem.MarkProductAsBought(card, ShopUISystem.BoughtTerm);

        ShowContent(card);

        var rarity = visual.OverrideRarity ? visual.Rarity : Shop.GetRewardData(product.Rewards[0].Value).Visual.Rarity;
        ShowName(card, visual.TitleLocalizationKey, rarity);
        ShowLabel(card);
        ShowPrice(card);
        return spawn ? PlaceModels(card) : Task.CompletedTask;
    }

    private void ShowContent(ShopProductMonoComponent card)
    {
        var currency = visual.NeedAdditionalInfo ? visual.ContentCurrencyId : 0;
        card.ContentIcon?.SceneObject.SetActive(currency != 0);
        var look =
            currency == 0
                ? null
                : ClientWorldManager
                    .World.GetSingleComponent<ProgressionCurrenciesComponent>()
                    .GetVisualDataById(currency);
        // The shop may be where a player first meets a currency, such as the jokers' points, so it says what it is.
        card.ContentTooltip?.TitleKey = look?.TitleLocalizationKey ?? "";
        card.ContentTooltip?.DescriptionKey = look?.DescriptionLocalizationKey ?? "";
        if (!visual.NeedAdditionalInfo)
            return;

        (card.ContentDescription.Term, card.CoinsCount.Text) = (visual.ContentTerm, visual.CoinsAmount);
        if (look is not null && card.ContentIcon is { } icon)
            icon.Sprite = Assets.Get<Sprite>(look.ImageAssetGuid);
    }

    // The tags of an offer that has ended would tell of a sale that is over.
    private static bool HasEnded(ShopProductMonoComponent card) => card.TimeOutView.ActiveSelf;

    private void ShowLabel(ShopProductMonoComponent card)
    {
        card.LabelState.SceneObject.SetActive(visual.ProductLabel != ProductLabel.None && !HasEnded(card));
        if (visual.ProductLabel != ProductLabel.None)
            card.LabelState.State = (int)visual.ProductLabel - 1;
    }

    private void ShowPrice(ShopProductMonoComponent card)
    {
        var costsGold = IsSoftCurrencyProduct && !SoftCostInfo.IsEmpty;
        card.CurrencyIcon.SetActive(costsGold);
        if (costsGold)
            card.Price.Text = SoftCostInfo.Cost.ToString(CultureInfo.InvariantCulture);
        else
            card.Price.Term = "ui_button_show";

        card.Discount.SetActive(visual.Discount && visual.ShowPercent && !HasEnded(card));
        card.OldPrice.SceneObject.SetActive(visual.Discount);
        if (!visual.Discount)
            return;

        card.OldPrice.Text = visual.OldPrice.ToString(CultureInfo.InvariantCulture);
        card.PriceLayoutGroup.UpdateContentSize();
    }

    private async Task PlaceModels(ShopProductMonoComponent card)
    {
        if (!visual.MultipleViews)
        {
            await Shop.SetModelToPodium(visual.View, card);
            return;
        }

        if (card.ObjectSwitcher is not { } switcher)
            return;

        switcher.Clear();
        card.SkinDescription?.Clear();
        foreach (var (rarity, name, view) in visual.ViewDescriptions)
        {
            if (await Shop.SetModelToPodium(view, card) is not { } model)
                return;

            switcher.Add(model);
            card.SkinDescription?.AddDescription(model, name, rarity);
        }
        switcher.Restart();
    }
}
