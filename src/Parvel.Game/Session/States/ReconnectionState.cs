namespace Systems;

/// <summary>The session cannot be saved: drops every connection and restarts the game behind a screen.</summary>
public sealed class ReconnectionState() : ParvelConnectionState(GameStateType.Reconnection)
{
    private const int ScreenTimeMs = 250;

    protected override void OnEnterState()
    {
        World.Command(new DisconnectAllCommand());
        World.Command(
            new ShowUICommand
            {
                UIIdentifier = UIIdentifierMap.DisposingGameUIIdentifier,
                OnUILoad = _ => RestartSoon().Forget(),
            }
        );
    }

    protected override void OnUpdateState() { }

    private static async Task RestartSoon()
    {
        await MainThread.Delay(ScreenTimeMs);
        BaseGameController.Instance?.DisposeFlag = true;
    }
}
