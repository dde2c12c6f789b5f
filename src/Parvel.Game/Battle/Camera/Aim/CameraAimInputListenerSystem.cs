/*
 * Stores the move control's vector in the aim component as input commands come in, and on each
 * update has the component move the point by it. A flag shuts the input out from a game over or a
 * disconnect until the next connection.
 */
namespace Systems;

/// <summary>Steers the aim point with the move control.</summary>
public sealed class CameraAimInputListenerSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IReactGlobalCommand<InputCommand>,
        IReactGlobalCommand<InputStartedCommand>,
        IReactGlobalCommand<InputEndedCommand>,
        IReactGlobalNetworkCommand<GameOverInfoCommand>,
        IReactGlobalNetworkCommand<DisconnectCommand>,
        IReactGlobalCommand<ConnectedCommand>
{
    private CameraAimComponent aimComponent = null!;
    private bool enabled = true;

    public override void InitSystem() => aimComponent = Owner.GetCameraAimComponent();

    public void CommandGlobalReact(InputCommand command)
    {
        if (enabled && aimComponent is { IsAimActivated: true, IsPinched: false } && command.Context.IsMove())
            aimComponent.MoveVector = command.Context.Vector;
    }

    // A held control is reported in every frame, so its start and its end add nothing.
    public void CommandGlobalReact(InputStartedCommand command) { }

    public void CommandGlobalReact(InputEndedCommand command) { }

    public void CommandGlobalReact(ConnectedCommand command) => enabled = true;

    public void CommandGlobalNetworkReact(DisconnectCommand command, NetworkCommandContext context) => enabled = false;

    public void CommandGlobalNetworkReact(GameOverInfoCommand command, NetworkCommandContext context) =>
        enabled = false;

    /// <summary>
    /// Runs while input is shut out too: Aim clears MoveVector, so a vector already stored, also
    /// one from a drag, is used once and not repeated.
    /// </summary>
    public void UpdateLocal() => aimComponent.Aim();
}
