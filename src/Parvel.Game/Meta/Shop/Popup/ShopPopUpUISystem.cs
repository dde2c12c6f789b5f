namespace Systems;

/// <summary>Presents one product on a stand, with its name, rarity and price, before the player buys it.</summary>
public sealed class ShopPopUpUISystem
    : MenuScreenSystem,
        IUpdatable,
        IBeforeDisposeSystem,
        IReactCommand<InitShopPopUpCommand>
{
    private const string SeenInTheMenuTerm = "shop_preview_seen";

    private const string SeenInBattleTerm = "shop_preview_seen_battle";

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
        card = Single<ShopConfigComponent>().Products[command.ProductId];
        view.Price.Text = card.Price.Text;
        view.Description.Term = visual.DescriptionLocalizationKey;
        if (product.Rewards.Count > 0)
            Present(product.Rewards[0].Value).Forget();
    }

    public void UpdateLocal()
    {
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
        var classes = Single<ClassDescriptionsComponent>();
        var skin = classes.LookOf(reward.Data);
        if (skin is not null)
        {
            (model, title) = (skin.subSkinReference, skin.descriptionData.Name);
            if (string.IsNullOrEmpty(view.Description.Term))
                view.Description.Term = DescriptionOf(skin, classes);
        }
        ShowWearer(skin is null ? null : classes.Find(skin.classIdentifier.Id));

        if (await shown.SetModel(model, view.ModelPoint))
            (view.Title.Term, view.Rarity.Term) = (title, GetLocalizationRewardKey(look.Rarity));
    }

    // Heroes stand on the menu's podium; the boat and the machines' seats are seen in a battle alone.
    private static bool StandsInTheMenu(ClassDescriptionData wearer) =>
        ClassAndTierInfo.IsHeroClass(wearer.classID.Id) && wearer.classID.Id != ClassIdentifierMap.BoatTransportClass;

    private void ShowWearer(ClassDescriptionData? hero)
    {
        view.Wearer?.SetActive(hero is not null);
        if (hero is null)
            return;

        // The class by its own name: a transport's plain skin has a name of its own, and a galley is not for a
        // fishing boat.
        view.WearerIcon?.Sprite = hero.defaultSkinDescription.descriptionData.Icon;
        view.WearerName?.Term = hero.Name;
        view.WearerSeen?.Term = StandsInTheMenu(hero) ? SeenInTheMenuTerm : SeenInBattleTerm;
    }

    // A skin says little of itself, so the hero who wears it speaks for it.
    private static string DescriptionOf(SkinDescriptionObject skin, ClassDescriptionsComponent classes) =>
        skin.descriptionData.Description is { Length: > 0 } own ? own
        : classes.Find(skin.classIdentifier.Id) is { } hero ? hero.defaultSkinDescription.descriptionData.Description
        : "";
}
