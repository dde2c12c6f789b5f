/*
 * Fills a card from a catalogue product and its visual data. InitView marks what is already
 * bought, then sets the content, name, label and price, and on the first fill also places the
 * models. The chain and stand-alone cards add their own step and then call this InitView. The gold
 * price and the override id come from the setters of the base class, so these have to be called
 * before the card is filled.
 */
using System.Globalization;

namespace Parvel;

/// <summary>Fills the card of a product of the catalogue.</summary>
public abstract class SimpleShopProductViewInitialization(ShopUISystem shop, ProductVisualData visual, Product product)
    : ShopProductViewInitialization(shop)
{
    public const int NoId = -1;

    public override Product Product => product;
    /// <summary>
    /// Stays at -1 unless ChangeOverrideProductId has given an id; InitView uses the same value to
    /// ask whether the reward is owned.
    /// </summary>
    public override int ProductId => OverrideProductId ?? NoId;

    protected override Task InitView(ShopProductMonoComponent card, bool spawn)
    {
        // A currency cannot be owned, so the server records the offer itself as bought. Judged by its purchase state
        // alone, such an offer would show its price again after a re-show, and a press on it would do nothing.
        if (Shop.SafeGetProductState(product) == PurchaseState.Purchased || Shop.CheckHasReward(ProductId))
            ShopUISystem.MarkProductAsBought(card, ShopUISystem.BoughtTerm);

        ShowContent(card);

        // Unless the rarity is overridden, the first reward sets it for the whole card, so a pack
        // of three shows the rarity of Rewards[0]. Such a product needs at least one reward, or
        // the index throws.
        var rarity = visual.OverrideRarity ? visual.Rarity : Shop.GetRewardData(product.Rewards[0].Value).Visual.Rarity;
        ShowName(card, visual.TitleLocalizationKey, rarity);
        ShowLabel(card);
        ShowPrice(card);
        return spawn ? PlaceModels(card) : Task.CompletedTask;
    }

    private void ShowContent(ShopProductMonoComponent card)
    {
        if (visual.NeedAdditionalInfo)
            (card.ContentDescription.Term, card.CoinsCount.Text) = (visual.ContentTerm, visual.CoinsAmount);
    }

    private void ShowLabel(ShopProductMonoComponent card)
    {
        card.LabelState.SceneObject.SetActive(visual.ProductLabel != ProductLabel.None);
        // The label states start at 0 while None takes no state, hence the shift: a label of value
        // 1 selects state 0.
        if (visual.ProductLabel != ProductLabel.None)
            card.LabelState.State = (int)visual.ProductLabel - 1;
    }

    private void ShowPrice(ShopProductMonoComponent card)
    {
        // Needs both the flag and a cost of at least 1; a product flagged for gold with a cost of
        // 0 gets the show caption instead of a number.
        var costsGold = IsSoftCurrencyProduct && !SoftCostInfo.IsEmpty;
        card.CurrencyIcon.SetActive(costsGold);
        if (costsGold)
            card.Price.Text = SoftCostInfo.Cost.ToString(CultureInfo.InvariantCulture);
        else
            card.Price.Term = "ui_button_show";

        // The badge needs both flags, the old price only Discount, so a product can show its old
        // price without a percentage.
        card.Discount.SetActive(visual.Discount && visual.ShowPercent);
        card.OldPrice.SceneObject.SetActive(visual.Discount);
        if (!visual.Discount)
            return;

        card.OldPrice.Text = visual.OldPrice.ToString(CultureInfo.InvariantCulture);
        // Comes after both prices are set, so that the row is measured with its final texts.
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

        // Emptied first, so that models and descriptions from an earlier fill do not mix with the
        // new ones.
        switcher.Clear();
        card.SkinDescription?.Clear();
        foreach (var (rarity, name, view) in visual.ViewDescriptions)
        {
            // Models are loaded one at a time, which keeps them in the order of ViewDescriptions.
            // A null result ends the work: the remaining views are not loaded and the switcher is
            // not restarted.
            if (await Shop.SetModelToPodium(view, card) is not { } model)
                return;

            switcher.Add(model);
            card.SkinDescription?.AddDescription(model, name, rarity);
        }
        switcher.Restart();
    }
}
