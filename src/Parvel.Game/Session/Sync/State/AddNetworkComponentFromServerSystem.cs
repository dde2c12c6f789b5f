namespace Systems;

/// <summary>Marks the system that adds and removes the server's components.</summary>
public interface IAddNetworkComponentFromServerSystem : ISystem;

/// <summary>A command that waits for its entity to arrive.</summary>
public interface IWaitedCommand
{
    DateTime WaitEndTime { get; }
    bool DeleteFlag { get; }
    int ComponentId { get; }
    Guid EntityId { get; }

    void SetDelete();
}

/// <summary>One waiting add or remove, with the command that it applies.</summary>
public sealed class WaitedCommand<T> : IWaitedCommand
{
    public DateTime WaitEndTime { get; set; }
    public bool DeleteFlag { get; set; }
    public int ComponentId { get; set; }
    public Guid EntityId { get; set; }
    public required T Command { get; set; }

    public void SetDelete() => DeleteFlag = true;
}

/// <summary>Adds and removes single components as the server does, in the order in which it did.</summary>
public sealed class AddNetworkComponentFromServerSystem
    : BaseSystem,
        IAddNetworkComponentFromServerSystem,
        IUpdatable,
        IReactGlobalNetworkCommand<AddedComponentOnServerCommand>,
        IReactGlobalNetworkCommand<RemovedComponentOnServerCommand>
{
    private static readonly TimeSpan Timeout = QOVADataProcessor.Timeout;
    private static readonly Predicate<IWaitedCommand> RemovePredicate = command => command.DeleteFlag;

    private readonly List<IWaitedCommand> commands = [];
    private NetworkEntitiesHolderComponent? networkEntitiesHolderComponent;

    public override void InitSystem() => networkEntitiesHolderComponent = Owner.GetNetworkEntitiesHolderComponent();

    public void CommandGlobalNetworkReact(AddedComponentOnServerCommand command, NetworkCommandContext context)
    {
        var (entityId, componentId) = (command.EntityRef, command.component.TypeHashCode);
        if (Owner.World.TryGetEntityByID(entityId, out var entity) && !IsWaiting(entityId, componentId))
            Add(entity, command);
        else
            Wait(new WaitedCommand<AddedComponentOnServerCommand> { Command = command }, entityId, componentId);
    }

    public void CommandGlobalNetworkReact(RemovedComponentOnServerCommand command, NetworkCommandContext context)
    {
        // Snapshots of the component that still wait for the entity would bring the removed component back.
        if (Owner.TryGetSystem(out UpdateComponentsNetworkSystem updates))
            updates.Discard(command.EntityRef, command.TypeIndex);

        var (entityId, componentId) = (command.EntityRef, command.TypeIndex);
        if (Owner.World.TryGetEntityByID(entityId, out var entity) && !IsWaiting(entityId, componentId))
            Remove(entity, componentId);
        else
            Wait(new WaitedCommand<RemovedComponentOnServerCommand> { Command = command }, entityId, componentId);
    }

    public void UpdateLocal()
    {
        // By index: what an applied command sets off may catch another entity up.
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.DeleteFlag)
                continue;

            if (Owner.World.TryGetEntityByID(command.EntityId, out var entity))
                Apply(entity, command);
            else if (command.WaitEndTime <= Time.UtcNow && !IsAnnounced(command.EntityId))
                command.SetDelete();
        }

        commands.RemoveAll(RemovePredicate);
    }

    /// <summary>
    /// Applies what waits for an entity that has just arrived, before a newer snapshot of it is loaded: applied after
    /// that snapshot, an older add would overwrite it.
    /// </summary>
    public void CatchUp(Guid entityId)
    {
        if (!Owner.World.TryGetEntityByID(entityId, out var entity))
            return;

        for (var i = 0; i < commands.Count; i++)
        {
            if (commands[i].EntityId == entityId && !commands[i].DeleteFlag)
                Apply(entity, commands[i]);
        }
    }

    private bool IsWaiting(Guid entityId, int componentId) =>
        commands.Exists(command =>
            !command.DeleteFlag && command.EntityId == entityId && command.ComponentId == componentId
        );

    private bool IsAnnounced(Guid entityId) =>
        networkEntitiesHolderComponent?.ServerEntityGuids.Contains(entityId) == true;

    private void Wait<T>(WaitedCommand<T> waited, Guid entityId, int componentId)
    {
        (waited.EntityId, waited.ComponentId, waited.WaitEndTime) = (entityId, componentId, Time.UtcNow + Timeout);
        commands.Add(waited);
    }

    private static void Apply(EntityRef entity, IWaitedCommand waited)
    {
        // Flagged first, so that a command that throws is not met again in every frame.
        waited.SetDelete();
        if (waited is WaitedCommand<AddedComponentOnServerCommand> added)
            Add(entity, added.Command);
        else
            Remove(entity, waited.ComponentId);
    }

    private static void Add(EntityRef entity, AddedComponentOnServerCommand command) =>
        ResolversMap.Instance.LoadComponentFromContainer(command.component, entity);

    private static void Remove(EntityRef entity, int componentId)
    {
        if (TypesMap.GetComponentInfo(componentId, out var type))
            entity.RemoveQovaComponent(type.ComponentsMask);
    }
}
