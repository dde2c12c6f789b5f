namespace Systems;

/// <summary>Asks the server to place the mine that the local hero carries, naming the target that the ability found.</summary>
public sealed class ActionPlaceMineAbilitySystem : BaseSystem, IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        Owner.RequestOn(command.Owner, command.Target);
        Owner.Command(new AttackAbilityWasExecutedCommand());
    }
}
