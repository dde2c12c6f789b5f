namespace Systems;

/// <summary>Points the tractor's head along its driver's aim, and tells the server when the attack is pressed and let go.</summary>
public sealed class UpdateTractorHeadPositionAbilitySystem
    : BaseSystem,
        IReactGlobalCommand<InputEndedCommand>,
        IReactGlobalCommand<InputStartedCommand>,
        IReactCommand<ExecuteAbilityInternalCommand>
{
    /// <summary>Looked up each time, since the ability may be replicated before its user's seat is.</summary>
    private EntityRef Tractor => Owner.OccupationOfUser();

    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (command.Enabled && Owner.GetAbilityDirectionComponent() is { } aim)
            Tractor.GetTractorHeadDirectionComponent()?.Direction = aim.Direction;
    }

    public void CommandGlobalReact(InputStartedCommand command)
    {
        if (IsOwnAttack(command.Context))
            Owner.World.Connections.SendCommandToServer(new StartTractorAbilityCommand(Tractor.GUID));
    }

    public void CommandGlobalReact(InputEndedCommand command)
    {
        if (IsOwnAttack(command.Context))
            Owner.World.Connections.SendCommandToServer(new InstantRemoveAbilityTagNetworkCommand(Tractor.GUID));
    }

    /// <summary>Other drivers' abilities hear the local player's input too.</summary>
    private bool IsOwnAttack(InputContext input) =>
        input.IsWhiteAttackOrTap()
        && Owner.TryGetAbilityOwner(out var driver)
        && driver.ContainsMask<MainCharacterTagComponent>()
        && Tractor.IsAlive();
}
