namespace Systems;

/// <summary>Marks the system that adds and removes the server's components.</summary>
public interface IAddNetworkComponentFromServerSystem : ISystem;

/// <summary>Adds and removes single components as the server does.</summary>
public sealed class AddNetworkComponentFromServerSystem
    : BaseSystem,
        IAddNetworkComponentFromServerSystem,
        IUpdatable,
        IReactGlobalNetworkCommand<AddedComponentOnServerCommand>,
        IReactGlobalNetworkCommand<RemovedComponentOnServerCommand>
{
    private WaitingCommands<WaitedCommand> commands = null!;

    public override void InitSystem() => commands = new(Owner, Apply);

    public void CommandGlobalNetworkReact(AddedComponentOnServerCommand command, NetworkCommandContext context) =>
        commands.Receive(command.EntityRef, new WaitedCommand(command.component, IsRemoval: false));

    public void CommandGlobalNetworkReact(RemovedComponentOnServerCommand command, NetworkCommandContext context)
    {
        if (Owner.TryGetSystem(out UpdateComponentsNetworkSystem updates))
            updates.Discard(command.EntityRef, command.TypeIndex);

        commands.Receive(command.EntityRef, new WaitedCommand(new(command.TypeIndex, default), IsRemoval: true));
    }

    public void UpdateLocal() => commands.Retry();

    /// <summary>Applies what waits for an entity that has just arrived, ahead of a newer change to it.</summary>
    public void CatchUp(Guid entity) => commands.CatchUp(entity);

    private static bool Apply(EntityRef entity, WaitedCommand command)
    {
        if (!command.IsRemoval)
            ResolversMap.Instance.LoadComponentFromContainer(command.Component, entity);
        else if (TypesMap.GetComponentInfo(command.Component.TypeHashCode, out var type))
            entity.RemoveQovaComponent(type.ComponentsMask);

        return true;
    }

    private readonly record struct WaitedCommand(ComponentDataContainer Component, bool IsRemoval);
}
