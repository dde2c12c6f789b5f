namespace Systems;

/// <summary>Starts a teleport's cooldown when its cast is complete, so that a broken cast costs nothing.</summary>
public sealed class TeleportCooldownSystem : BaseSystem, IReactGlobalNetworkCommand<TeleportCastCompleteNetworkCommand>
{
    public void CommandGlobalNetworkReact(TeleportCastCompleteNetworkCommand command, NetworkCommandContext context)
    {
        if (command.OwnerGuid == Owner.GetAbilityOwnerComponent().OwnerGuid)
            CooldownUtilities.ResetCooldown(Owner);
    }
}
