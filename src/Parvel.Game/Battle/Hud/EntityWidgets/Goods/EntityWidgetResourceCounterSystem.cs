/*
 * Picks the goods to show when a target arrives, then copies their stock and the cooldown's
 * progress to the widget on each update. OnTarget decides whether the target qualifies and sets
 * isActive, which gates both UpdateLocal and the end of the icon load. The progress bar stays
 * disabled until that load is done, while the count does not wait for it.
 */
namespace Systems;

/// <summary>Shows what a sawmill or a quarry has in stock, and how soon it yields again.</summary>
public sealed class EntityWidgetResourceCounterSystem : EntityWidgetPartSystem, IUpdatable, IBeforeDisposeSystem
{
    private EntityWidgetResourceCounter? widgetResCounter;
    private int goodsId;
    private bool isActive;

    private bool IsIncomeBuilding =>
        Target.ContainsMask(QMasks.BuildingIncomeStoneTagComponent)
        || Target.ContainsMask(QMasks.BuildingIncomeWoodTagComponent);

    public void UpdateLocal()
    {
        if (!isActive || Target.GetCounterCollectionComponent() is not { } counters)
            return;

        // The bar fills as the cooldown runs down: an Amount of 2.5 out of a Default of 10 gives
        // 0.75.
        widgetResCounter?.SetCount((int)Target.GetAmount(goodsId));
        // A cycle of no length would fill the bar with no number at all.
        if (counters.TryGet(CountersMap.Cooldown, out var cooldown) && cooldown.Default > 0)
            widgetResCounter?.SetProgress(1 - cooldown.Amount / cooldown.Default);
    }

    public void BeforeDispose() => isActive = false;

    protected override void OnTarget()
    {
        widgetResCounter = Owner.FindView<EntityWidgetResourceCounter>();
        // Disabled before the checks, so a target that fails them leaves no counter showing.
        widgetResCounter?.Disable();
        isActive = false;
        if (!IsIncomeBuilding || Target.GetGoodsProductionToStorageComponent() is not { } production)
            return;

        (isActive, goodsId) = (true, production.GoodsId);
        widgetResCounter?.Enable();
        widgetResCounter?.DisableProgress();
        ShowGoods().Forget();
    }

    private async Task ShowGoods()
    {
        var looks = Owner.World.GetSingleComponent<CounterToViewGlobalComponent>();
        if (looks is null || !looks.TryGetConfig(goodsId, out var look))
            return;

        var icon = await Assets.LoadOrDefault<Sprite>(look.IconRef);
        // During the load, BeforeDispose or a new target may have cleared isActive; the widget is
        // then left alone.
        if (!isActive)
            return;

        widgetResCounter?.SetIcon(icon);
        widgetResCounter?.EnableProgress();
    }
}
