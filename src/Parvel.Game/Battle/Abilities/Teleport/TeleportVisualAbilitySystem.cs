/*
 * Turns two network commands into visuals for the hero that used the ability. The execution
 * command starts or stops the cast animation and effect, and the completion command ends the
 * animation and lets the effect fade out after a delay.
 */
namespace Systems;

/// <summary>Plays the animation and the effect of a hero's teleport cast.</summary>
public sealed class TeleportVisualAbilitySystem
    : CastVisualSystem,
        IReactGlobalNetworkCommand<AbilityTeleportExecutionNetworkCommand>,
        IReactGlobalNetworkCommand<TeleportCastCompleteNetworkCommand>
{
    public void CommandGlobalNetworkReact(AbilityTeleportExecutionNetworkCommand command, NetworkCommandContext context)
    {
        if (!IsUsedBy(command.Owner, out var user))
            return;

        if (!command.State)
            StopSound(user);
        Animate(user, command.State);

        // A finished cast skips EndEffect here, because the completion handler ends the effect
        // later.
        if (command.State)
            ShowEffect().Forget();
        else if (!command.HasFinished)
            EndEffect();
    }

    public void CommandGlobalNetworkReact(TeleportCastCompleteNetworkCommand command, NetworkCommandContext context)
    {
        if (!IsUsedBy(command.OwnerGuid, out var user))
            return;

        Animate(user, isCasting: false);
        EndEffectAfterDelay().Forget();
    }
}
