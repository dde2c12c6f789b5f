/*
 * Picks out of the damage commands arriving over the network those whose struck entity is the
 * owner, and requests the owner's Damage trigger.
 */
namespace Systems;

/// <summary>Sounds each blow that its owner takes.</summary>
public sealed class LocalDamageSoundSystem : BaseSystem, IClientSide, IReactGlobalNetworkCommand<SyncDamageCommand>
{
    public void CommandGlobalNetworkReact(SyncDamageCommand command, NetworkCommandContext context)
    {
        if (command.DamagedEntity == Owner.GUID)
            Owner.World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.Damage, Owner));
    }
}
