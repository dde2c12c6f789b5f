/*
 * Tries to restore a lost room connection without restarting the game. Each update checks, in this
 * order, whether the user data still names the room, whether the connection is back, whether an
 * attempt can start and whether time is up. An attempt needs the user connection, and isConnecting
 * holds back the next one until a drop of the room's connection is reported.
 */
using Network;

namespace Systems;

/// <summary>The room's connection dropped: tries to get back in without a restart.</summary>
public abstract class FastReconnectState(GameStateType type, string roleName, GameStateType connectedType)
    : ParvelConnectionState(type),
        IReactGlobalCommand<DisconnectPeerCommand>
{
    private const int MaxReconnectionsCount = 3;

    private int reconnectionsCount;
    private bool isConnecting;
    private double reconnectionTime;

    /// <summary>
    /// The elapsed time is in seconds, the timeout in milliseconds; time spent waiting for the user
    /// connection counts too.
    /// </summary>
    private bool IsOverdue =>
        TimeSpan.FromSeconds(Time.Elapsed - reconnectionTime).TotalMilliseconds
        > NetworkConfig.Instance.UserReconnectTimeout;

    public void CommandGlobalReact(DisconnectPeerCommand command)
    {
        if (!Owner.IsAlive())
            return;

        if (command.RoleName == RoleNames.User)
            RestartUnlessUserReturns().Forget();
        else if (command.RoleName == roleName && CheckBattleState(roleName))
            CountDrop();
    }

    protected override void OnEnterState()
    {
        // The state object is reused, so drops counted on an earlier visit must not carry over.
        reconnectionsCount = 0;
        AllowAttempt();
    }

    protected override void OnUpdateState()
    {
        if (!CheckBattleState(roleName))
            ChangeState(GameStateType.Reconnection);
        else if (IsConnected(roleName))
            ChangeState(connectedType);
        else if (IsConnected(RoleNames.User) && !isConnecting)
            Reconnect();
        else if (IsOverdue)
            ChangeState(GameStateType.Reconnection);

        TickNetwork();
    }

    private void Reconnect()
    {
        isConnecting = true;
        AddConnection(roleName);
    }

    /// <summary>
    /// The first and second drops each allow another attempt with a fresh deadline; the third
    /// reaches the limit of 3 and leads to Reconnection.
    /// </summary>
    private void CountDrop()
    {
        if (++reconnectionsCount < MaxReconnectionsCount)
            AllowAttempt();
        else
            ChangeState(GameStateType.Reconnection);
    }

    private void AllowAttempt()
    {
        isConnecting = false;
        reconnectionTime = Time.Elapsed;
    }
}

public sealed class LobbyFastReconnectState()
    : FastReconnectState(GameStateType.LobbyFastReconnection, RoleNames.Lobby, GameStateType.LobbyConnected);

public sealed class BattleFastReconnectState()
    : FastReconnectState(GameStateType.BattleFastReconnection, RoleNames.Battle, GameStateType.BattleConnected);

public sealed class TutorialFastReconnectState()
    : FastReconnectState(GameStateType.TutorialFastReconnection, RoleNames.Tutorial, GameStateType.TutorialConnected);
