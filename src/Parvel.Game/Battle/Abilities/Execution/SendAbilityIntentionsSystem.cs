namespace Systems;

/// <summary>Asks the server for each use of an ability that predicts nothing of its outcome.</summary>
public sealed class SendAbilityIntentionsSystem : BaseSystem, IClientSide, IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (!Owner.TryGetQovaComponent(out TargetedAbilityTagComponent targeted))
            Owner.RequestTowards(command.Owner, Reach(), origin: Vector2.Zero);
        else if (targeted.isSelf)
            RequestOnLiving(command.Target.IsAlive() ? command.Target : command.Owner, command.Owner);
        else if (AbilityDirectionUtilities.TryCalculateTarget(Owner.World, out var autoTarget))
            RequestOnLiving(autoTarget, command.Owner);
    }

    /// <summary>A use on a target that is gone would name nobody, so none is asked for.</summary>
    private void RequestOnLiving(EntityRef target, EntityRef user)
    {
        if (target.IsAlive())
            Owner.RequestOn(user, target);
    }

    private Vector2 Reach()
    {
        var aim = Owner.GetAbilityDirectionComponent()?.Direction ?? Vector2.Zero;
        return Owner.TryGetAmount(CountersMap.RadiusAbility, out var range) ? aim * range : aim;
    }
}
