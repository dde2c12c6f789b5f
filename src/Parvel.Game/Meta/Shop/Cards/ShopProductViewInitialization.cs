namespace Parvel;

/// <summary>What a card of the shop stands for.</summary>
public interface IShopProductViewInitialization
{
    Product? Product { get; }
    int ProductId { get; }

    void UpdateView(ShopProductMonoComponent card, bool reinitialize);
}

/// <summary>A price in a currency.</summary>
public readonly record struct CurrencyCostInfo(int Id, int Cost)
{
    public bool IsEmpty => Cost < 1;
}

/// <summary>Fills a card at its first refresh and when asked to again; only the first fill places the model.</summary>
public abstract class ShopProductViewInitialization(ShopUISystem shop) : IShopProductViewInitialization
{
    private InitState state;

    private enum InitState
    {
        Empty,
        InProcess,
        Init,
    }

    public abstract Product? Product { get; }
    public abstract int ProductId { get; }

    protected ShopUISystem Shop => shop;
    protected int? OverrideProductId { get; private set; }
    protected bool IsSoftCurrencyProduct { get; private set; }
    protected CurrencyCostInfo SoftCostInfo { get; private set; }

    public ShopProductViewInitialization SetSoftCurrencyProductState(bool isSoldForGold)
    {
        IsSoftCurrencyProduct = isSoldForGold;
        return this;
    }

    public ShopProductViewInitialization ChangeOverrideProductId(int? id)
    {
        OverrideProductId = id;
        return this;
    }

    public ShopProductViewInitialization SetCurrencyCostInfo(CurrencyCostInfo cost)
    {
        SoftCostInfo = cost;
        return this;
    }

    public void UpdateView(ShopProductMonoComponent card, bool reinitialize)
    {
        if (reinitialize || state == InitState.Empty)
            Fill(card, spawn: !reinitialize).Forget();
    }

    protected abstract Task InitView(ShopProductMonoComponent card, bool spawn);

    protected void ShowName(ShopProductMonoComponent card, string title, int rarity)
    {
        card.Title.Term = title;
        card.RarityState.State = rarity;
        card.Rarity?.Term = shop.GetLocalizationRewardKey(rarity);
    }

    private async Task Fill(ShopProductMonoComponent card, bool spawn)
    {
        state = InitState.InProcess;
        card.SceneObject.SetActive(true);
        card.SoldOutView.SetActive(false);
        card.RatingLockRoot?.SetActive(false);
        // An offer that has run out keeps its price button shut. Opened again as the shop is shown again, a press on
        // it met an offer no longer on sale and opened the window of a locked hero, though the hero was the player's.
        card.PriceButton.Interactable = !card.TimeOutView.ActiveSelf;
        await InitView(card, spawn);
        state = InitState.Init;
    }
}
