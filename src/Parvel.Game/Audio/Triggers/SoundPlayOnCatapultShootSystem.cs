/*
 * Takes the arrival of the shooting command as the whole signal, reads nothing from it, and passes
 * the owner's ability user as the sound's target.
 */
namespace Systems;

/// <summary>Sounds a catapult's shot.</summary>
public sealed class SoundPlayOnCatapultShootSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<CatapultShootingNetworkCommand>
{
    public void CommandGlobalNetworkReact(CatapultShootingNetworkCommand command, NetworkCommandContext context) =>
        Owner.PlaySound(AudioTriggerIdentifierMap.OnCatapultShoot, Owner.AbilityUser());
}
