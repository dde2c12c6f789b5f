/*
 * Fills the pack window when InitShopPopUpPackCommand arrives: it sets the description, drops the
 * cells of the pack shown before and makes one for each currency or skin reward of the product.
 * The first cell made is selected at once, and a click on any cell goes the same way, through
 * Select, which changes the model first and the title and rarity after it. The shop's own card for
 * the pack is kept, so that each update can copy its countdown.
 */
namespace Systems;

/// <summary>Lists what a pack holds, and shows the thing that is picked on a stand.</summary>
public sealed class ShopPopUpPackUISystem
    : MenuScreenSystem,
        IUpdatable,
        IBeforeDisposeSystem,
        IReactCommand<InitShopPopUpPackCommand>
{
    private readonly List<ShopPackCellMonoComponent> cells = [];
    private ShopPopUpPackMonoComponent view = null!;
    private ModelSlot shown = null!;
    private ShopProductMonoComponent? card;
    /// <summary>
    /// Changed only once a model is on its stand, and compared before the next one is asked for.
    /// For currency it holds the reward's id, for a skin the skin's own id.
    /// </summary>
    private int shownRewardId;

    private ShopPopUpPackConfigComponent Templates => Owner.GetShopPopUpPackConfigComponent();

    public override void InitSystem()
    {
        view = Owner.RequireView<ShopPopUpPackMonoComponent>();
        shown = new(World);
    }

    public void CommandReact(InitShopPopUpPackCommand command)
    {
        var (visual, product) = Single<ProductsHolderComponent>()
            .GetDataById(IndexGenerator.GenerateIndex(command.ProductId));
        // Indexed directly, so the shop must already have a card for this product: without one
        // this throws before the window is touched.
        card = Single<ShopConfigComponent>().Products[command.ProductId];
        view.Description.Term = visual.DescriptionLocalizationKey;
        // The window is loaded once and shown again for each pack: the cells of the pack shown before would
        // otherwise stand among this one's.
        DestroyCells();
        foreach (var rewardId in product.Rewards)
            AddCell(rewardId.Value);
    }

    public void UpdateLocal()
    {
        if (card is null)
            return;

        view.Timer?.Text = card.Timer.Text;
    }

    public void BeforeDispose() => DestroyCells();

    private void AddCell(int rewardId)
    {
        // A reward that is neither currency nor a skin whose look is found gets no cell.
        var (look, reward) = Single<ProgressionRewardsComponent>().GetDataById(rewardId);
        if (reward.Data is CurrencyProgressionRewardData currency)
        {
            var cell = CreateCell(
                Templates.CellItemPrefab,
                icon: null,
                () => Select(rewardId, look.ModelAssetGuid, look.TitleLocalizationKey, look.Rarity, view.GoldModelPoint)
            );
            cell.Counter?.Text = $"{currency.Quantity}";
        }
        else if (
            reward.Data is RarityProgressionRewardData owned
            && Single<ClassDescriptionsComponent>().LookOf(owned) is { } skin
        )
        {
            CreateCell(
                Templates.CellSkinPrefab,
                skin.descriptionData.Icon,
                () =>
                    Select(
                        skin.skinIdentifier.Id,
                        skin.subSkinReference,
                        skin.descriptionData.Name,
                        owned.Rarity,
                        view.SkinModelPoint
                    )
            );
        }
    }

    private ShopPackCellMonoComponent CreateCell(AssetReference template, Sprite? icon, Func<Task> select)
    {
        var cell = Assets
            .Get<SceneObject>(template)
            .Instantiate(view.CellsContainer)
            .Require<ShopPackCellMonoComponent>();
        // An item's cell keeps the picture of its template.
        if (icon is not null)
            cell.Icon.Sprite = icon;
        cell.Button.Clicked.Add(() => select().Forget());
        cells.Add(cell);
        // The list was emptied before this pack's cells were made, so a count of one means the
        // pack's first cell, and the window opens with something chosen.
        if (cells.Count == 1)
            select().Forget();
        return cell;
    }

    /// <summary>Does nothing for the reward on show; any other reward's model is taken afresh, one look or not.</summary>
    private async Task Select(int rewardId, AssetReference model, string title, int rarity, SceneObject stand)
    {
        if (rewardId == shownRewardId)
            return;

        shown.Clear();
        // The id and the labels wait for the model, so a cell whose model did not come can be
        // picked again.
        if (!await shown.SetModel(model, stand))
            return;

        shownRewardId = rewardId;
        (view.Title.Term, view.Rarity.Term) = (title, GetLocalizationRewardKey(rarity));
    }

    private void DestroyCells()
    {
        cells.ForEach(cell => cell.SceneObject.Destroy());
        cells.Clear();
    }
}
