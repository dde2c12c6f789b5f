namespace Systems;

/// <summary>An attack system that may find no aim, and then lets the attack fall through.</summary>
public interface ICanCancelAbilitySystem;

/// <summary>Carries the local player's attack out at once, projectiles and all, and asks the server for the same.</summary>
public sealed class AttackClientSystem
    : BaseSystem,
        ICanCancelAbilitySystem,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command) => ClientExecute(command.Owner, command.Target);

    public void ClientExecute(EntityRef owner, EntityRef target)
    {
        if (!AbilityDirectionUtilities.TryCalculateTarget(Owner, owner, target, out var direction, out target))
            return;

        if (target.IsAlive() && !Owner.ContainsMask<ForceUseAbilityNonTargetComponentTag>())
        {
            ClientPrediction(owner, target);
            Owner.RequestOn(owner, target);
            return;
        }

        ClientPrediction(owner, direction, target: default);
        Owner.RequestTowards(owner, direction, owner.WorldPosition.XZ);
    }

    private void ClientPrediction(EntityRef owner, EntityRef target)
    {
        var direction = AbilityDirectionUtilities.GetDirection(owner, target);
        owner.Command(new SetRotationToDirectionCommand(direction));
        ClientPrediction(owner, direction / ProjectileSpawnSystem.RangeScaleOf(Owner), target);
    }

    /// <summary>The projectiles take the path of those that a server orders, so that both look alike.</summary>
    private void ClientPrediction(EntityRef owner, Vector2 direction, EntityRef target)
    {
        owner.Command(new SetRotationToDirectionCommand(direction));
        if (!Owner.ContainsMask<ProjectileBehaviorComponent>())
            return;

        var shot = ProjectileSpawnSystem.DescribeShot(Owner, direction.OnGround(), target.GUID);
        Owner.World.NetworkCommand(shot, new NetworkCommandContext(RoleNames.Battle));
        Owner.Command(new AttackAbilityWasExecutedCommand());
    }
}
