/*
 * Fills the product window when InitShopPopUpCommand arrives, taking the description from the
 * catalogue, the price from the product's card in the shop, and the model, title and rarity from
 * the product's first reward. After that the window follows the card: each update copies whether
 * it can be bought, and the buy button passes its click on to it.
 */
namespace Systems;

/// <summary>Presents one product on a stand, with its name, rarity and price, before the player buys it.</summary>
public sealed class ShopPopUpUISystem
    : MenuScreenSystem,
        IUpdatable,
        IBeforeDisposeSystem,
        IReactCommand<InitShopPopUpCommand>
{
    private ShopPopUpMonoComponent view = null!;
    private ModelSlot shown = null!;
    private ShopProductMonoComponent? card;

    public override void InitSystem()
    {
        view = Owner.RequireView<ShopPopUpMonoComponent>();
        view.BuyButton.Clicked.Add(Buy);
        shown = new(World);
    }

    public void CommandReact(InitShopPopUpCommand command)
    {
        var (visual, product) = Single<ProductsHolderComponent>()
            .GetDataById(IndexGenerator.GenerateIndex(command.ProductId));
        // The card must exist by now, as a missing key throws.
        card = Single<ShopConfigComponent>().Products[command.ProductId];
        view.Price.Text = card.Price.Text;
        view.Description.Term = visual.DescriptionLocalizationKey;
        if (product.Rewards.Count > 0)
            Present(product.Rewards[0].Value).Forget();
    }

    public void UpdateLocal()
    {
        // Read anew on each update, because the card can sell out or run out of time while the
        // window is open.
        if (card is not null)
            view.BuyButton.Interactable = card.PriceButton.Interactable && !card.SoldOutView.ActiveSelf;
    }

    public void BeforeDispose()
    {
        view.BuyButton.Clicked.Remove(Buy);
        shown.Clear();
    }

    // Buying is the card's business, so that the window and the card can never disagree on the price.
    private void Buy()
    {
        World.Command(new HideUICommand(Owner.UiId));
        card?.PriceButton.Click();
    }

    private async Task Present(int rewardId)
    {
        var (look, reward) = Single<ProgressionRewardsComponent>().GetDataById(rewardId);
        AssetReference model = look.ModelAssetGuid;
        var title = look.TitleLocalizationKey;
        // A skin brings its own model and name in place of the reward's; the rarity comes from the
        // reward's look either way.
        if (Single<ClassDescriptionsComponent>().LookOf(reward.Data) is { } skin)
            (model, title) = (skin.subSkinReference, skin.descriptionData.Name);

        if (await shown.SetModel(model, view.ModelPoint))
            (view.Title.Term, view.Rarity.Term) = (title, GetLocalizationRewardKey(look.Rarity));
    }
}
