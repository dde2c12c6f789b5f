namespace Systems;

/// <summary>Keeps the class that the server holds for each of the player's tiers.</summary>
public sealed class SyncClientPlayerInfoSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<SyncPlayerClassInfoCommand>
{
    public void CommandGlobalNetworkReact(SyncPlayerClassInfoCommand command, NetworkCommandContext context) =>
        Owner.GetOrAddComponent<PlayerClassInfoComponent>().ClassTiers = command.ClassInfo ?? [];
}
