namespace Systems;

/// <summary>Asks the server for each use of an ability that predicts nothing of its outcome.</summary>
public sealed class SendAbilityIntentionsSystem : BaseSystem, IClientSide, IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (!Owner.TryGetQovaComponent(out TargetedAbilityTagComponent targeted))
            Owner.RequestTowards(command.Owner, Reach(), origin: Vector2.Zero);
        else if (targeted.isSelf)
            Owner.RequestOn(command.Owner, command.Target.IsAlive() ? command.Target : command.Owner);
        else if (AbilityDirectionUtilities.TryCalculateTarget(Owner.World, out var autoTarget))
            Owner.RequestOn(command.Owner, autoTarget);
    }

    private Vector2 Reach()
    {
        var aim = Owner.GetAbilityDirectionComponent()?.Direction ?? Vector2.Zero;
        return Owner.TryGetAmount(CountersMap.RadiusAbility, out var range) ? aim * range : aim;
    }
}
