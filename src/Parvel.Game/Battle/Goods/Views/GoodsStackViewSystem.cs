/*
 * Spreads the carried goods over the holder spots found in the owner's view. UpdateAllGoods
 * decides which id belongs on which spot, and Show acts only where that differs from the id
 * already there. Views come from the pool asynchronously: Load remembers the spot's Drawing
 * number, ClearHolder raises it, and a view that arrives for an outdated number goes back to the
 * pool. The spot's id is set before its view arrives, which keeps a repeated update from loading
 * the same goods twice.
 */
namespace Systems;

/// <summary>A system that shows the goods of a transport.</summary>
public interface IGoodsViewTransportSystem : ISystem;

/// <summary>Puts the goods of a transport or a catapult on the spots of its view, the selected kind on the main one.</summary>
public sealed class GoodsStackViewSystem
    : BaseSystem,
        IGoodsViewTransportSystem,
        IClientSide,
        INeedView,
        IAfterEntityInit,
        IReactCommand<StoredGoodsCountChangedLocalCommand>,
        IReactComponentGlobal<StoredGoodsStackComponent>,
        IReactCommand<UpdateSkinCommand>
{
    private const int NoGoods = 0;

    private readonly List<int> cacheGoodsList = [];
    private GoodsSpot[] goodsHolders = [];

    public override void InitSystem() => FindGoodsHolders();

    public void AfterEntityInit() => UpdateAllGoods();

    public void CommandReact(StoredGoodsCountChangedLocalCommand command) => UpdateAllGoods();

    public void CommandReact(UpdateSkinCommand command)
    {
        // The views must be released while the old spots are still in the array; after
        // FindGoodsHolders replaces it, nothing here would reach them.
        ClearAllGoods();
        FindGoodsHolders();
        UpdateAllGoods();
    }

    public void ComponentReactGlobal(StoredGoodsStackComponent component, ChangeTypes changeType)
    {
        // The reaction is global, so changes to other entities' stacks arrive here too.
        if (component.Owner.GUID != Owner.GUID)
            return;

        if (changeType == ChangeTypes.Added)
            UpdateAllGoods();
        else if (changeType == ChangeTypes.Removed)
            ClearAllGoods();
    }

    private void FindGoodsHolders()
    {
        Owner.View.TryGetComponents<GoodsViewHolderTag>(out var holders);
        goodsHolders = Array.ConvertAll(holders, holder => new GoodsSpot(holder));
    }

    private void UpdateAllGoods()
    {
        cacheGoodsList.Clear();
        // Works on a copy, because the selected piece is taken out below and another may be
        // appended.
        cacheGoodsList.AddRange(Owner.GetStoredGoodsStackComponent()?.Goods ?? []);

        var main = Array.FindIndex(goodsHolders, static spot => spot.Holder.isMainSpot);
        if (main >= 0)
        {
            Show(goodsHolders[main], TakeSelected());

            // The piece whose turn falls on the main spot is shown after the others.
            if (main < cacheGoodsList.Count)
                cacheGoodsList.Add(cacheGoodsList[main]);
        }

        // Take goods 5, 6, 7 with 6 selected and the main spot at index 1. The main spot takes 6,
        // leaving 5, 7; the 7 at index 1 is appended, giving 5, 7, 7. Spot 0 then shows 5 and spot
        // 2 shows 7.
        for (var i = 0; i < goodsHolders.Length; i++)
        {
            if (i != main)
                Show(goodsHolders[i], i < cacheGoodsList.Count ? cacheGoodsList[i] : NoGoods);
        }
    }

    private int TakeSelected()
    {
        if (cacheGoodsList.Count == 0)
            return NoGoods;

        // IndexOf gives -1 when the selected kind is not carried or nothing is selected, and Max
        // turns that into the first piece.
        var index = Math.Max(0, cacheGoodsList.IndexOf(Owner.GetSelectedGoodComponent()?.GoodId ?? NoGoods));
        var selected = cacheGoodsList[index];
        cacheGoodsList.RemoveAt(index);
        return selected;
    }

    private void ClearAllGoods()
    {
        for (var i = goodsHolders.Length - 1; i >= 0; i--)
            ClearHolder(goodsHolders[i]);
    }

    private void Show(GoodsSpot spot, int goodsId)
    {
        if (spot.GoodsId == goodsId)
            return;

        ClearHolder(spot);
        spot.GoodsId = goodsId;
        if (goodsId != NoGoods)
            Load(spot).Forget();
    }

    private void ClearHolder(GoodsSpot spot)
    {
        Owner.World.Pools.ReleaseView(spot.View);
        (spot.GoodsId, spot.View) = (NoGoods, null);
        spot.Drawing++;
    }

    private async Task Load(GoodsSpot spot)
    {
        var (owner, pools, drawing) = (Owner, Owner.World.Pools, spot.Drawing);
        if (await owner.World.GetSingleComponent<GoodsReferencesGlobalComponent>().Get(spot.GoodsId) is not { } goods)
            return;

        var view = await pools.GetViewFromPool(goods.Reference);
        if (view is null || !owner.IsAlive() || spot.Drawing != drawing || spot.Holder.IsGone())
        {
            pools.ReleaseView(view);
            return;
        }

        spot.View = view;
        view.SetParent(spot.Holder.SceneObject);
        view.SetLocalPose(Vector3.Zero, Quaternion.Identity);
    }

    private sealed class GoodsSpot(GoodsViewHolderTag holder)
    {
        public int GoodsId;
        public SceneObject? View;

        /// <summary>Grows whenever the spot is cleared, so that a view which loads late knows that it is unwanted.</summary>
        public int Drawing;

        public GoodsViewHolderTag Holder => holder;
    }
}
