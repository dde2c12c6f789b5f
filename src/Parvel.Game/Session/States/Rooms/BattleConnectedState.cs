/*
 * Adds to the shared room behaviour the way out of a finished battle: the server's
 * GameOverInfoCommand leads to GameOver.
 */
namespace Systems;

/// <summary>The player is in a battle.</summary>
public sealed class BattleConnectedState()
    : BaseBattleConnectedState(GameStateType.BattleConnected, RoleNames.Battle, GameStateType.BattleFastReconnection),
        IReactGlobalNetworkCommand<GameOverInfoCommand>
{
    public void CommandGlobalNetworkReact(GameOverInfoCommand command, NetworkCommandContext context) =>
        ChangeState(GameStateType.GameOver);
}
