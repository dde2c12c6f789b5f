/*
 * Checks on each update until the local hero's slot manager offers a
 * ClientManagementResourceSystem, then builds one ResourceCollection per managed resource. Dispose
 * disposes of them.
 */
namespace Systems;

/// <summary>Binds the HUD's resource widgets to the local player's slot, once there is one.</summary>
public sealed class BackpackResourcesWidgetSystem : BaseSystem, IClientSide, INeedView, IUpdatable
{
    private readonly List<ResourceCollection> resourceCollections = [];
    private ResourcesContentComponent contentParent = null!;
    private bool isInited;

    public override void InitSystem() => contentParent = Owner.RequireView<ResourcesContentComponent>();

    public void UpdateLocal()
    {
        if (isInited || FindStock() is not { } stock)
            return;

        // Building happens once, so resources that join ManagedResources later get no widget here.
        isInited = true;
        // Index supplies the position from 0 as the widget's order.
        foreach (var (order, (counter, value)) in stock.ManagedResources.Index())
            resourceCollections.Add(new ResourceCollection(Owner.World, order, contentParent, counter, value));
    }

    public override void Dispose()
    {
        resourceCollections.ForEach(collection => collection.Dispose());
        resourceCollections.Clear();
        base.Dispose();
    }

    /// <summary>
    /// Null when there is no hero, the hero is an observer, or its slot or stock system is missing;
    /// UpdateLocal simply tries again next time.
    /// </summary>
    private static ClientManagementResourceSystem? FindStock() =>
        LazyMainCharacter.TryGet(out var hero)
        && !hero.ContainsMask<ObserverTagComponent>()
        && hero.TryGetQovaComponent(out TeamSlotComponent slot)
        && slot.GetSlotManager().TryGetSystem(out ClientManagementResourceSystem stock)
            ? stock
            : null;
}
