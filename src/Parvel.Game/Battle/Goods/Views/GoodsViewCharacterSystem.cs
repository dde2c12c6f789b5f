/*
 * Keeps one slot for each index of the owner's goods stack and fills it with a pooled view under
 * the model's holder. RedrawGoods reloads only the slots whose id differs from the stack, empties
 * those past its end and places the rest. Loads are asynchronous, and Drawing tells a late view
 * whether its slot was cleared meanwhile. The stack view controller receives the same index, view
 * and height for the sway. Nothing is drawn until a loaded model has supplied a holder.
 */
namespace Systems;

/// <summary>Stacks a view of each piece of goods that a character carries on its back.</summary>
public sealed class GoodsViewCharacterSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactCommand<CharacterVisualDataLoadedCommand>,
        IReactComponentLocal<StoredGoodsStackComponent>
{
    private const int CAPACITY = 15;

    private readonly List<CarriedGood> carriedGoods = [];
    private GoodsViewHolderTag? goodsHolder;
    private StackViewController? stackViewController;
    private PoolsHolderComponent? poolsHolderComponent;
    private GoodsReferencesGlobalComponent goodsReferencesGlobalComponent = null!;
    private bool cargoWidgetIsInit;

    public override void InitSystem()
    {
        poolsHolderComponent = Owner.World.Pools;
        goodsReferencesGlobalComponent = Owner.World.GetSingleComponent<GoodsReferencesGlobalComponent>();
        GetByIndex(CAPACITY - 1);
    }

    public void CommandReact(CharacterVisualDataLoadedCommand command)
    {
        // First, while the controller of the model that is going away is still at hand.
        ClearGoods();
        goodsHolder = Owner.FindView<GoodsViewHolderTag>();
        stackViewController = Owner.FindView<StackViewController>();
        // Clear comes before Init because Init adds to the places already there: from an empty
        // list, 15 makes indexes 0 to 14.
        stackViewController?.Clear();
        stackViewController?.Init(CAPACITY);
        ShowCargoUI();
        RedrawGoods();
    }

    public void ComponentReact(StoredGoodsStackComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Removed)
            ClearGoods();
        else
            RedrawGoods();
    }

    public override void Dispose()
    {
        ClearGoods();
        base.Dispose();
    }

    private void RedrawGoods()
    {
        if (goodsHolder.IsGone() || !Owner.TryGetQovaComponent(out StoredGoodsStackComponent stack))
            return;

        // When goods 5, 6, 7 become 5, 7, slot 0 matches, slot 1 is reloaded as 7 and slot 2 is
        // emptied below.
        for (var i = 0; i < stack.Count; i++)
        {
            if (GetByIndex(i).Id == stack.Goods[i])
                continue;

            // Must precede DrawGood, which copies Drawing before its first await; cleared
            // afterwards, the slot would reject its own new view.
            Clear(i);
            DrawGood(stack.Goods[i], i).Forget();
        }

        ClearGoods(from: stack.Count);
        SetPositions();
    }

    private void ClearGoods(int from = 0)
    {
        for (var i = from; i < carriedGoods.Count; i++)
            Clear(i);
    }

    /// <summary>
    /// Resets the slot in place instead of removing it, so the other slots keep the indexes that
    /// they share with the stack and the controller.
    /// </summary>
    private void Clear(int index)
    {
        var slot = carriedGoods[index];
        poolsHolderComponent.ReleaseView(slot.ViewObject);
        (slot.Id, slot.ViewObject, slot.Height) = (0, null, 0);
        slot.Drawing++;
        stackViewController.OrNull()?.RemoveAt(index);
    }

    private async Task DrawGood(int goodsId, int index)
    {
        var slot = carriedGoods[index];
        var drawing = slot.Drawing;
        slot.Id = goodsId;
        if (await goodsReferencesGlobalComponent.Get(goodsId) is not { } goods)
            return;

        var view = await poolsHolderComponent.GetViewFromPool(goods.Reference);
        if (view is null || slot.Drawing != drawing || goodsHolder.IsGone())
        {
            poolsHolderComponent.ReleaseView(view);
            return;
        }

        (slot.ViewObject, slot.Height) = (view, goods.Height);
        // Placed as it arrives: left to the next redraw, a view that loads late would stand wherever the pool put it.
        SetPositions();
        stackViewController.OrNull()?.Add(index, view, goods.Height);
    }

    private void SetPositions()
    {
        var height = 0f;
        foreach (var slot in carriedGoods)
        {
            if (slot.ViewObject.OrNull() is not { } view)
                continue;

            // The height is added before placing, so pieces of height 2 and 3 lie at 2 and 5. A
            // slot still loading adds nothing, and the pieces above it move up when its view
            // arrives.
            height += slot.Height;
            view.SetParent(goodsHolder!.SceneObject);
            view.SetLocalPose(Vector3.Up * height, Quaternion.Identity);
        }
    }

    private CarriedGood GetByIndex(int index)
    {
        while (carriedGoods.Count <= index)
            carriedGoods.Add(new CarriedGood());
        return carriedGoods[index];
    }

    private void ShowCargoUI()
    {
        // The flag is set by the command's callback, so later model loads do not ask for the
        // widget again once it has run.
        if (cargoWidgetIsInit || !Owner.ContainsMask<MainCharacterTagComponent>())
            return;

        Owner.World.Command(
            new ShowUICommand(
                UIIdentifierMap.CharacterCargoWidgetUIIdentifier,
                _ => cargoWidgetIsInit = true,
                Owner: Owner.GUID,
                LinkedToOwner: true
            )
        );
    }

    private sealed class CarriedGood
    {
        public int Id;
        public SceneObject? ViewObject;
        public float Height;

        /// <summary>Grows whenever the slot is cleared, so that a view which loads late knows that it is unwanted.</summary>
        public int Drawing;
    }
}
