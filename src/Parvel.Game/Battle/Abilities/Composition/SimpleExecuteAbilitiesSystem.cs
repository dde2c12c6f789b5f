namespace Systems;

/// <summary>Forwards an execution of its entity to every ability that the entity holds.</summary>
public sealed class SimpleExecuteAbilitiesSystem : BaseSystem, IReactCommand<ExecuteAbilityCommand>
{
    public void CommandReact(ExecuteAbilityCommand command)
    {
        // The holder loads in the background, so its abilities are claimed here rather than at the start.
        foreach (var held in Owner.GetAbilitiesHolderComponent().Abilities)
        {
            held.BindTo(Owner);
            held.Command(command);
        }
    }
}
