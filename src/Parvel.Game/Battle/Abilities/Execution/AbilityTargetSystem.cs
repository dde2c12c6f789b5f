/*
 * Turns one execution into a call per target: FindTargetsSystem searches with the ability's target
 * predicates, and each result goes to the subclass with the user and the enabled flag.
 */
namespace Systems;

/// <summary>The base of an ability's effects that act on each target that its search finds.</summary>
public abstract class AbilityTargetSystem : BaseSystem, IReactCommand<ExecuteAbilityInternalCommand>
{
    private FindTargetsSystem? findTargets;

    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        // Looked up on first use and then kept; a world without that system throws here.
        findTargets ??=
            Owner.World.GetSingleSystem<FindTargetsSystem>()
            ?? throw new InvalidOperationException("[AbilityTargetSystem] FindTargetsSystem not found!");

        using var targets = findTargets.Targets(
            Owner,
            command.Target,
            Owner.GetAbilityPredicateComponent()?.TargetPredicates.Predicates
        );
        foreach (var target in targets)
            ExecuteWithTarget(command.Owner, target, command.Enabled);
    }

    protected abstract void ExecuteWithTarget(EntityRef owner, EntityRef target, bool enabled);
}
