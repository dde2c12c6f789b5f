namespace Systems;

/// <summary>Turns an ability's user towards its target when the use is confirmed.</summary>
public sealed class AbilityIKRotationSystem : BaseSystem, IClientSide, IReactCommand<AbilityPredictConfirmCommand>
{
    public void CommandReact(AbilityPredictConfirmCommand command)
    {
        if (command.Target.IsAlive())
            command.Owner.Command(
                new SetRotationToDirectionCommand(AbilityDirectionUtilities.GetDirection(command.Owner, command.Target))
            );
    }
}
