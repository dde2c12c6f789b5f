namespace Systems;

/// <summary>Answers the battle server's ping probes at once, so that it can measure this client's round trip.</summary>
public sealed class PingCounterSystem : BaseSystem, IClientSide, IReactGlobalNetworkCommand<PingNetworkCommand>
{
    public void CommandGlobalNetworkReact(PingNetworkCommand command, NetworkCommandContext context)
    {
        if (Owner.World.GetSingleComponent<ConnectionsHolderComponent>() is { } connections)
            connections.SendCommandToServer(command);
    }
}
