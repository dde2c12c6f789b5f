namespace Systems;

/// <summary>Announces that the ability's user asks for a seat. The server does the seating.</summary>
public abstract class TakeSeatAbilitySystem : BaseSystem, IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command) =>
        Owner.World.Command(new ActionPassengerSeatCommand(Owner.ExecutorOf(command), command.Target));
}

public sealed class ActionPassengerSeatAbilitySystem : TakeSeatAbilitySystem;

public sealed class ActionSteeringWheelAbilitySystem : TakeSeatAbilitySystem;
