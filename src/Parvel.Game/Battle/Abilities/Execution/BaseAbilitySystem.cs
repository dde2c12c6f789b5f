namespace Systems;

/// <summary>The entry of an ability: checks its predicates, executes, then lets the ability's other systems act.</summary>
public abstract class BaseAbilitySystem : BaseSystem, IReactCommand<ExecuteAbilityCommand>
{
    /// <summary>Whether the ability may act. Its target predicates are skipped when there is no target.</summary>
    public static bool CheckPredicates(EntityRef ability, EntityRef owner, EntityRef target) =>
        !ability.TryGetQovaComponent(out AbilityPredicateComponent? conditions)
        || (
            conditions.AbilityPredicates.IsReady(ability, owner)
            && (!target.IsAlive() || conditions.TargetPredicates.IsReady(target, ability))
            && conditions.AbilityOwnerPredicates.IsReady(owner, target)
        );

    public virtual void CommandReact(ExecuteAbilityCommand command)
    {
        if (command.Enabled && !CheckPredicates(Owner, command.Owner, command.Target))
            return;

        Execute(command.Owner, command.Target, command.Enabled);
        Owner.Command(new ExecuteAbilityInternalCommand(command.Target, command.Owner, command.Enabled));
    }

    public abstract void Execute(EntityRef owner, EntityRef target, bool enable);
}
