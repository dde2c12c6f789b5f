namespace Systems;

/// <summary>
/// Tells the battle server of the replicated components that this client adds or removes by hand, as cheat commands.
/// Only a room that allows cheats acts on them.
/// </summary>
public sealed class NetworkComponentClientSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<AddNetworkComponentCommand>,
        IReactGlobalCommand<RemoveNetWorkComponentCommand>
{
    private ConnectionsHolderComponent? connections;

    public void CommandGlobalReact(AddNetworkComponentCommand command) =>
        Send(
            new CheatAddNetworkComponentCommand(
                command.Component.Owner.GUID,
                ResolversMap.Instance.GetComponentContainer(command.Component)
            )
        );

    public void CommandGlobalReact(RemoveNetWorkComponentCommand command) =>
        Send(
            new CheatRemoveNetworkComponentCommand(
                command.Component.Owner.GUID,
                TypesMap.GetHashOfComponentByType(command.Component.GetType())
            )
        );

    private void Send<T>(T command)
        where T : struct, INetworkCommand
    {
        connections ??= Owner.World.GetSingleComponent<ConnectionsHolderComponent>();
        connections?.SendCommandToServer(command);
    }
}
