/*
 * On the networked activation command, flashes the owner's bomb view, when it has one, for the
 * configured execution delay, and plays the sound either way.
 */
namespace Systems;

/// <summary>Warns that its mine is about to go off.</summary>
public sealed class MineAbilitySystem : BaseSystem, IReactNetworkCommand<MineActivationCommand>
{
    public void CommandNetworkReact(MineActivationCommand command, NetworkCommandContext context)
    {
        Owner.FindView<Bomb>()?.PlayFlashing(Owner.GetAmount(CountersMap.AfterInitAbilityExecutionDelay));
        Owner.World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.OnAbilityExecute, Owner, default));
    }
}
