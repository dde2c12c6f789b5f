/*
 * Names the session states by which GameStateSystem looks up its state objects; Undefined has none
 * and means none was entered.
 */
namespace Parvel;

/// <summary>The states of the client's session.</summary>
public enum GameStateType : byte
{
    Undefined = 0,
    Disconnected = 1,
    UserConnected = 2,
    Reconnection = 3,
    LobbyConnected = 4,
    LobbyFastReconnection = 5,
    BattleConnected = 6,
    BattleFastReconnection = 7,
    TutorialConnected = 8,
    TutorialFastReconnection = 9,
    GameOver = 10,
}
