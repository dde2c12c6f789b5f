namespace Systems;

/// <summary>The battle has ended; the game restarts when the player moves on, or the party searches again.</summary>
public sealed class GameOverState()
    : ParvelConnectionState(GameStateType.GameOver),
        IReactGlobalCommand<RestartGameCommand>,
        IReactGlobalCommand<UserDataUpdatedCommand>
{
    public void CommandGlobalReact(RestartGameCommand command) => ChangeState(GameStateType.Reconnection);

    public void CommandGlobalReact(UserDataUpdatedCommand command)
    {
        if (UserData.SearchGameData.InSearch)
            ChangeState(GameStateType.Reconnection);
    }

    protected override void OnUpdateState() { }
}
