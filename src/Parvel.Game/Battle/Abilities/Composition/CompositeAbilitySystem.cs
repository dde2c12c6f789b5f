/*
 * Sorts the parts by their PassiveAbilityTag: both handlers build an ExecuteAbilityCommand, and
 * ExecuteParts sends it only to parts whose tag fits.
 */
namespace Systems;

/// <summary>Passes an execution on to the active parts of a composite ability, and its passive switch to the others.</summary>
public sealed class CompositeAbilitySystem
    : BaseSystem,
        IReactCommand<ExecuteAbilityInternalCommand>,
        IReactCommand<ExecutePassiveAbilityCommand>
{
    public IReadOnlyList<EntityRef> ChildAbilities => Owner.GetCompositeAbilityComponent()?.abilities ?? [];

    public void CommandReact(ExecuteAbilityInternalCommand command) =>
        ExecuteParts(passive: false, new ExecuteAbilityCommand(command.Target, command.Owner, command.Enabled));

    public void CommandReact(ExecutePassiveAbilityCommand command) =>
        ExecuteParts(passive: true, new ExecuteAbilityCommand(Target: default, command.Owner, command.Enabled));

    private void ExecuteParts(bool passive, ExecuteAbilityCommand execution)
    {
        var parts = ChildAbilities;
        // Walks the live list by index, because foreach would throw if a part's execution changed
        // the list.
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].ContainsMask<PassiveAbilityTag>() != passive)
                continue;

            // The owner is set anew before each command, so a part runs under the composite's
            // current owner.
            parts[i].GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(Owner.GetAbilityOwnerComponent().OwnerGuid);
            parts[i].Command(execution);
        }
    }
}
