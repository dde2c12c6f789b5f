namespace Systems;

/// <summary>Confirms every execution of its ability to that ability's other systems.</summary>
public sealed class SimpleConfirmAbilityOnServerSystem
    : BaseSystem,
        IServerSide,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command) =>
        Owner.Command(new ConfirmAbilityCommand(command.Owner.GUID, Owner.GUID, command.Target.GUID));
}
