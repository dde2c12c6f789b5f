/*
 * Repacks the internal command's target, owner and enabled flag as an ExecuteAbilityCommand for
 * the abilities in the holder, one after another.
 */
namespace Systems;

/// <summary>Executes every ability that this ability itself holds.</summary>
public sealed class ExecuteAbilitiesInHolderAbilitySystem : BaseSystem, IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        foreach (var held in Owner.GetAbilitiesHolderComponent().Abilities)
            held.Command(new ExecuteAbilityCommand(command.Target, command.Owner, command.Enabled));
    }
}
