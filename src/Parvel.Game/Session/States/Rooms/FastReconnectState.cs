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
    private double enteredTime;

    private bool IsOverdue =>
        TimeSpan.FromSeconds(Time.Elapsed - reconnectionTime).TotalMilliseconds
        > NetworkConfig.Instance.UserReconnectTimeout;

    public void CommandGlobalReact(DisconnectPeerCommand command)
    {
        if (command.RoleName == RoleNames.User)
            RestartUnlessUserReturns().Forget();
        else if (command.RoleName == roleName && CheckBattleState(roleName))
            CountDrop();
    }

    protected override void OnEnterState()
    {
        reconnectionsCount = 0;
        enteredTime = Time.Elapsed;
        AllowAttempt();
    }

    protected override void OnUpdateState()
    {
        if (!CheckBattleState(roleName))
            ChangeState(GameStateType.Reconnection, $"the {roleName} room is over");
        else if (IsConnected(roleName))
            ChangeState(connectedType, $"back in the {roleName} room after {ReconnectingFor}");
        else if (IsConnected(RoleNames.User) && !isConnecting)
            Reconnect();
        else if (IsOverdue)
            ChangeState(
                GameStateType.Reconnection,
                $"the {roleName} room could not be joined again within {ReconnectingFor}"
            );

        TickNetwork();
    }

    private string ReconnectingFor => ConnectionEnd.Duration((long)((Time.Elapsed - enteredTime) * 1000));

    private void Reconnect()
    {
        isConnecting = true;
        var room = UserData.BattleState.ConnectionData;
        World.Debug.Log(
            $"Joining the {roleName} room at {Excerpt.Plain(room.Host ?? "")}:{room.Port} again, attempt {reconnectionsCount + 1} of {MaxReconnectionsCount}",
            this
        );
        AddConnection(roleName);
    }

    private void CountDrop()
    {
        if (++reconnectionsCount < MaxReconnectionsCount)
            AllowAttempt();
        else
            ChangeState(GameStateType.Reconnection, $"the {roleName} connection dropped {reconnectionsCount} times");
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
