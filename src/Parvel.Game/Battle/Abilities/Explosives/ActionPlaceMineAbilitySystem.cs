namespace Systems;

/// <summary>Asks the server to place the mine that the local hero carries, at the hero's feet unless a target is given.</summary>
public sealed class ActionPlaceMineAbilitySystem : BaseSystem, IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        Owner.RequestOn(command.Owner, command.Target.IsAlive() ? command.Target : command.Owner);
        Owner.Command(new AttackAbilityWasExecutedCommand());
    }
}
