/*
 * A snapshot is loaded on arrival if its entity exists; otherwise it waits in the queue, which
 * UpdateLocal retries. TryExecute returns true on both of its paths, so only a missing entity
 * keeps a snapshot waiting. One whose time runs out, for an entity the server has not announced,
 * ends in ReportLost.
 */
namespace Systems;

/// <summary>Loads the server's snapshots of single components.</summary>
public sealed class UpdateComponentsNetworkSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalNetworkCommand<SyncServerComponentCommand>
{
    private WaitingCommands<ComponentDataContainer> componentsQueue = null!;

    public override void InitSystem() => componentsQueue = new(Owner, TryExecute, ReportLost);

    public void CommandGlobalNetworkReact(SyncServerComponentCommand command, NetworkCommandContext context) =>
        componentsQueue.Receive(command.Owner, command.Component);

    /// <summary>Drops the waiting snapshots of a component that has been removed, which would bring it back.</summary>
    public void Discard(Guid entity, int typeHash) =>
        componentsQueue.Discard(entity, waiting => waiting.TypeHashCode == typeHash);

    public void UpdateLocal() => componentsQueue.Retry();

    private bool TryExecute(EntityRef entity, ComponentDataContainer component)
    {
        // Has to precede the load, so that the additions system catches up on this entity before
        // the snapshot is written.
        if (Owner.TryGetSystem(out AddNetworkComponentFromServerSystem additions))
            additions.CatchUp(entity.GUID);

        // Here the snapshot counts as applied without being loaded, so it leaves the queue.
        if (
            component.TypeHashCode == AnimationAndVisualStateComponent.TypeHash
            && AnimationAndVisualStateComponent.IsPlayedHere(entity)
        )
            return true;

        ResolversMap.Instance.LoadComponentFromContainer(component, entity);
        return true;
    }

    private void ReportLost(Guid entity, ComponentDataContainer component)
    {
        // A type hash that the map does not know is logged as its number.
        var name = TypesMap.GetComponentInfo(component.TypeHashCode, out var type)
            ? type.ComponentName
            : $"{component.TypeHashCode}";
        Owner.World.Debug.LogError($"EntityRef not found, guid - '{entity}' | component: {name}", this);
    }
}
