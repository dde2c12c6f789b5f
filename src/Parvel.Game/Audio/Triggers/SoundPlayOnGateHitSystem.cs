namespace Systems;

/// <summary>Sounds the metal of a gate that takes a blow.</summary>
public sealed class SoundPlayOnGateHitSystem : BaseSystem, IClientSide, IReactGlobalNetworkCommand<SyncDamageCommand>
{
    public void CommandGlobalNetworkReact(SyncDamageCommand command, NetworkCommandContext context)
    {
        if (command.DamagedEntity == Owner.GUID && Owner.ContainsMask<LinkedBuildingsComponent>())
            Owner.PlaySound(AudioTriggerIdentifierMap.OnGateMetalDamaged);
    }
}
