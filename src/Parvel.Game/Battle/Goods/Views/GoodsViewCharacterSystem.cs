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

    private readonly List<CarriedGood> _carriedGoods = [];
    private GoodsViewHolderTag? _goodsHolder;
    private StackViewController? _stackViewController;
    private PoolsHolderComponent? _poolsHolderComponent;
    private GoodsReferencesGlobalComponent _goodsReferencesGlobalComponent = null!;
    private bool _cargoWidgetIsInit;

    public override void InitSystem()
    {
        _poolsHolderComponent = Owner.World.Pools;
        _goodsReferencesGlobalComponent = Owner.World.GetSingleComponent<GoodsReferencesGlobalComponent>();
        GetByIndex(CAPACITY - 1);
    }

    public void CommandReact(CharacterVisualDataLoadedCommand command)
    {
        // First, while the controller of the model that is going away is still at hand.
        ClearGoods();
        _goodsHolder = Owner.FindView<GoodsViewHolderTag>();
        _stackViewController = Owner.FindView<StackViewController>();
        _stackViewController?.Clear();
        _stackViewController?.Init(CAPACITY);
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
        if (_goodsHolder.IsGone() || !Owner.TryGetQovaComponent(out StoredGoodsStackComponent stack))
            return;

        for (var i = 0; i < stack.Count; i++)
        {
            if (GetByIndex(i).Id == stack.Goods[i])
                continue;

            Clear(i);
            DrawGood(stack.Goods[i], i).Forget();
        }

        ClearGoods(from: stack.Count);
        SetPositions();
    }

    private void ClearGoods(int from = 0)
    {
        for (var i = from; i < _carriedGoods.Count; i++)
            Clear(i);
    }

    private void Clear(int index)
    {
        var slot = _carriedGoods[index];
        _poolsHolderComponent.ReleaseView(slot.ViewObject);
        (slot.Id, slot.ViewObject, slot.Height) = (0, null, 0);
        slot.Drawing++;
        _stackViewController.OrNull()?.RemoveAt(index);
    }

    private async Task DrawGood(int goodsId, int index)
    {
        var slot = _carriedGoods[index];
        var drawing = slot.Drawing;
        slot.Id = goodsId;
        if (await _goodsReferencesGlobalComponent.Get(goodsId) is not { } goods)
            return;

        var view = await _poolsHolderComponent.GetViewFromPool(goods.Reference);
        if (view is null || slot.Drawing != drawing || _goodsHolder.IsGone())
        {
            _poolsHolderComponent.ReleaseView(view);
            return;
        }

        (slot.ViewObject, slot.Height) = (view, goods.Height);
        SetPositions();
        _stackViewController.OrNull()?.Add(index, view, goods.Height);
    }

    private void SetPositions()
    {
        var height = 0f;
        foreach (var slot in _carriedGoods)
        {
            if (slot.ViewObject.OrNull() is not { } view)
                continue;

            height += slot.Height;
            view.SetParent(_goodsHolder!.SceneObject);
            view.SetLocalPose(Vector3.Up * height, Quaternion.Identity);
        }
    }

    private CarriedGood GetByIndex(int index)
    {
        while (_carriedGoods.Count <= index)
            _carriedGoods.Add(new CarriedGood());
        return _carriedGoods[index];
    }

    private void ShowCargoUI()
    {
        if (_cargoWidgetIsInit || !Owner.ContainsMask<MainCharacterTagComponent>())
            return;

        Owner.World.Command(
            new ShowUICommand(
                UIIdentifierMap.CharacterCargoWidgetUIIdentifier,
                _ => _cargoWidgetIsInit = true,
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
