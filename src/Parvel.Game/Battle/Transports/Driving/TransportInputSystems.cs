namespace Systems;

/// <summary>Passes the attack and skill input that a transport hears on to its driver.</summary>
public sealed class TransportInputForwardingSystem
    : BaseSystem,
        IClientSide,
        IReactCommand<InputCommand>,
        IReactCommand<InputStartedCommand>,
        IReactCommand<InputEndedCommand>,
        IReactGlobalCommand<CancelSkillCommand>
{
    public void CommandReact(InputStartedCommand command) => Forward(command, command.Context);

    public void CommandReact(InputCommand command) => Forward(command, command.Context);

    public void CommandReact(InputEndedCommand command) => Forward(command, command.Context);

    public void CommandGlobalReact(CancelSkillCommand command) => Owner.TellWheelOccupant(command);

    private void Forward<T>(T command, InputContext input)
        where T : struct, ICommand
    {
        if (input.IsWhiteAttackOrTap() || input.IsPrimarySkill() || input.IsSecondarySkill() || input.IsCancelSkill())
            Owner.TellWheelOccupant(command);
    }
}

/// <summary>Passes all held and ended input that a transport hears on to its first living driver.</summary>
public sealed class TransportProxyInputListenerSystem
    : BaseSystem,
        IClientSide,
        IReactCommand<InputCommand>,
        IReactCommand<InputEndedCommand>,
        IReactGlobalCommand<CancelSkillCommand>
{
    public override void InitSystem()
    {
        if (Owner.ContainsMask<OccupiedSlotsComponent>())
            return;

        Owner.World.Debug.LogError(
            $"TransportProxyInputListenerSystem can't get {nameof(OccupiedSlotsComponent)} from {Owner}! This system will be removed"
        );
        Owner.RemoveQovaSystem(this);
    }

    public void CommandReact(InputCommand command) => Owner.TellDriver(command);

    public void CommandReact(InputEndedCommand command) => Owner.TellDriver(command);

    public void CommandGlobalReact(CancelSkillCommand command) => Owner.TellDriver(command);
}

file static class DriverCommands
{
    /// <summary>To whoever the wheel's first slot names.</summary>
    public static void TellWheelOccupant<T>(this EntityRef transport, T command)
        where T : struct, ICommand
    {
        if (transport.TryGetWheelOccupant(out var driver))
            driver.Command(command);
    }

    /// <summary>To the first living occupant of the wheel, in slot order.</summary>
    public static void TellDriver<T>(this EntityRef transport, T command)
        where T : struct, ICommand
    {
        if (transport.TryGetDriver(out var driver))
            driver.Command(command);
    }
}
