namespace Systems;

/// <summary>Keeps the class that the server holds for each of the player's tiers.</summary>
public sealed class SyncClientPlayerInfoSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<SyncPlayerClassInfoCommand>
{
    // A nil list would leave null where the hero-choice screen and the tier lookups walk the tiers, and they would
    // crash; it stands for no tiers.
    public void CommandGlobalNetworkReact(SyncPlayerClassInfoCommand command, NetworkCommandContext context) =>
        Owner.GetOrAddComponent<PlayerClassInfoComponent>().ClassTiers = command.ClassInfo ?? [];
}
