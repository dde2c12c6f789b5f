namespace Systems;

/// <summary>Aims the local player's attack and asks the server for it, but leaves the projectiles to the server.</summary>
public sealed class AttackNonPredictionClientSystem
    : BaseSystem,
        IClientSide,
        ICanCancelAbilitySystem,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        var owner = command.Owner;
        if (
            !AbilityDirectionUtilities.TryCalculateTarget(
                Owner,
                owner,
                command.Target,
                out var direction,
                out var target
            )
        )
            return;

        owner.Command(new SetRotationToDirectionCommand(direction));
        Owner.Command(new AttackAbilityWasExecutedCommand());
        if (target.IsAlive())
            Owner.RequestOn(owner, target);
        else
            Owner.RequestTowards(owner, direction, owner.WorldPosition.XZ);
    }
}
