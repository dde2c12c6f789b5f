/*
 * Adds to the shared room behaviour a way out on request: a RestartGameCommand heard during the
 * tutorial leads to Reconnection.
 */
namespace Systems;

/// <summary>The player is in the tutorial.</summary>
public sealed class TutorialConnectedState()
    : BaseBattleConnectedState(
        GameStateType.TutorialConnected,
        RoleNames.Tutorial,
        GameStateType.TutorialFastReconnection
    ),
        IReactGlobalCommand<RestartGameCommand>
{
    public void CommandGlobalReact(RestartGameCommand command) => ChangeState(GameStateType.Reconnection);
}
