/*
 * Reacts to boarding commands whose owner IsUsedBy accepts, and passes the user it finds to the
 * animation. A command with State set starts the animation and the effect. Boarding broken off
 * ends both at once, while completed boarding lets the effect linger for a delay.
 */
namespace Systems;

/// <summary>Plays the animation and the effect of a hero who climbs aboard.</summary>
public sealed class BoardingTransportVisualAbilitySystem
    : CastVisualSystem,
        IReactGlobalNetworkCommand<AbilityBoardingExecutionNetworkCommand>,
        IReactGlobalNetworkCommand<BoardingTransportCompleteNetworkCommand>
{
    public void CommandGlobalNetworkReact(AbilityBoardingExecutionNetworkCommand command, NetworkCommandContext context)
    {
        if (!IsUsedBy(command.Owner, out var user))
            return;

        // State false with HasFinished true does nothing here, as
        // BoardingTransportCompleteNetworkCommand handles that ending.
        if (command.State)
        {
            Animate(user, isCasting: true);
            ShowEffect().Forget();
        }
        else if (!command.HasFinished)
        {
            StopAnimation(user);
            EndEffect();
        }
    }

    public void CommandGlobalNetworkReact(
        BoardingTransportCompleteNetworkCommand command,
        NetworkCommandContext context
    )
    {
        if (!IsUsedBy(command.OwnerGuid, out var user))
            return;

        StopAnimation(user);
        EndEffectAfterDelay().Forget();
    }

    private void StopAnimation(EntityRef user)
    {
        StopSound(user);
        Animate(user, isCasting: false);
    }
}
