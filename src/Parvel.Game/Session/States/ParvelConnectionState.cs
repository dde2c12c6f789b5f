using Network;

namespace Systems;

/// <summary>A game state that follows the battle state of the user data.</summary>
public abstract class ParvelConnectionState(GameStateType type) : BaseConnectionState(type)
{
    /// <summary>In seconds of frame time, one frame for each attempt: in practice the attempts never run out.</summary>
    private const float JoinTimeout = 6000;

    protected UserData UserData { get; private set; } = null!;

    public override void InitSystem()
    {
        base.InitSystem();
        UserData = World.GetSingleComponent<UserDataHolderComponent>().UserData;
    }

    /// <summary>Whether the user server says that the player belongs in a room of this role.</summary>
    protected bool CheckBattleState(string role) =>
        UserData.BattleState.Type
        == role switch
        {
            RoleNames.Lobby => BattleStateType.Lobby,
            RoleNames.Battle => BattleStateType.Battle,
            RoleNames.Tutorial => BattleStateType.Tutorial,
            _ => BattleStateType.None,
        };

    /// <summary>Looks every so many seconds whether the player has been given a room of this role, and joins it.</summary>
    protected void KeepJoining(string role, float interval, Func<bool> isCancelled) =>
        this.AttemptIntervalWithCancel(() => TryAddConnection(role), interval, isCancelled, JoinTimeout);

    protected void AddConnection(string role) =>
        World.Command(new AddOrUpdateConnectionCommand(UserData.BattleState.ConnectionData, role));

    /// <summary>Entering a room anew, rather than coming back to it, there is nothing to resume from.</summary>
    protected void EnterNewRoom(GameStateType connectedType)
    {
        ChangeState(connectedType);
        World.GetSingleComponent<ServerInfoComponent>().LastMessageIndex = ServerInfoComponent.NoMessage;
    }

    protected async Task RestartUnlessUserReturns()
    {
        await World.Timers.Wait(NetworkConfig.Instance.UserReconnectTimeout);
        if (IsCurrent && !IsConnected(RoleNames.User))
            ChangeState(GameStateType.Reconnection);
    }

    private async IAwaiter<bool> TryAddConnection(string role)
    {
        if (!CheckBattleState(role))
            return false;

        if (!string.IsNullOrEmpty(UserData.BattleState.ConnectionData.Host))
        {
            AddConnection(role);
            return true;
        }

        // The answer arrives as a change of the user data.
        await Connections.SendMessage(RoleNames.User, new ClarifyBattleConnectionQvdRequest());
        return false;
    }
}
