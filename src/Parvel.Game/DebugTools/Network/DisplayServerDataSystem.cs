namespace Systems;

/// <summary>Takes the battle server's data when it accepts this client; nothing is shown of it.</summary>
public sealed class DisplayServerDataSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<ClientConnectSuccessCommand>
{
    public void CommandGlobalNetworkReact(ClientConnectSuccessCommand command, NetworkCommandContext context) { }
}
