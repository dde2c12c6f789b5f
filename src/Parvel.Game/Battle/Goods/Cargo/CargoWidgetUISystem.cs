/*
 * Polls the hero whose id came with the last ShowUICommand, and redraws the widget only when its
 * current or greatest load has changed. The order of a redraw matters: SetGroup picks the row that
 * the other two calls work on, and UpdateMaxResources sets the limit by which UpdateResources
 * counts its cells.
 */
namespace Systems;

/// <summary>Keeps the cargo widget in step with the load of the hero that it was opened for.</summary>
public sealed class CargoWidgetUISystem : BaseSystem, IClientSide, IUpdatable, IReactCommand<ShowUICommand>
{
    private const int UsualRow = 0;
    private const int HarvesterRow = 1;

    private CargoWidgetMonoComponent cargoWidgetMonoComponent = null!;
    private bool goodsViewTagFound;
    private Guid target;
    private (int Current, int Max) cachedCapacity;

    public override void InitSystem() => cargoWidgetMonoComponent = Owner.RequireView<CargoWidgetMonoComponent>();

    public void CommandReact(ShowUICommand command) => target = command.Owner;

    public void UpdateLocal()
    {
        // Until the id is known to the world the widget stays as it is, and the next update tries
        // again.
        if (!Owner.World.TryGetEntityByID(target, out var hero))
            return;

        var load = ((int)hero.GetAmount(CountersMap.CapacityCurrent), (int)hero.GetAmount(CountersMap.CapacityMax));
        if (load == cachedCapacity)
            return;

        cachedCapacity = load;
        var isHarvester = hero.GetClassInfoComponent().GetActualClass().ClassId == ClassIdentifierMap.HarvesterClass;
        cargoWidgetMonoComponent.SetGroup(isHarvester ? HarvesterRow : UsualRow);
        cargoWidgetMonoComponent.UpdateMaxResources(cachedCapacity.Max);

        // Once found, the tag counts as found for good, which spares the search through the views.
        goodsViewTagFound = goodsViewTagFound || hero.FindView<GoodsViewHolderTag>() is not null;
        if (goodsViewTagFound)
            cargoWidgetMonoComponent.UpdateResources(cachedCapacity.Current);
    }
}
