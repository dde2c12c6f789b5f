/*
 * Holds what the lobby, battle and tutorial states share: announcing the client to the room's
 * server on entry and ticking the network. A dropped room connection leads to fast reconnection
 * while the user data still names this room, otherwise to a restart.
 */
namespace Systems;

/// <summary>The player is in a lobby, a battle or the tutorial.</summary>
public abstract class BaseBattleConnectedState(GameStateType type, string roleName, GameStateType fastReconnectType)
    : ParvelConnectionState(type),
        IReactGlobalCommand<DisconnectPeerCommand>
{
    public void CommandGlobalReact(DisconnectPeerCommand command)
    {
        if (!Owner.IsAlive())
            return;

        if (command.RoleName == RoleNames.User)
            RestartUnlessUserReturns().Forget();
        else if (command.RoleName == roleName && CheckBattleState(roleName))
            ChangeState(fastReconnectType);
        else if (command.RoleName == roleName)
            ChangeState(GameStateType.Reconnection);
    }

    /// <summary>
    /// EnterNewRoom has reset the message index for a new room; a fast reconnection leaves it as it
    /// was.
    /// </summary>
    protected override void OnEnterState() =>
        Connections.SendCommandToServer(
            new ClientConnectCommand(
                World.GetSingleComponent<ClientVersionsConfigComponent>().ClientVersion,
                World.GetSingleComponent<ServerInfoComponent>().LastMessageIndex
            ),
            roleName: roleName
        );

    protected override void OnUpdateState() => TickNetwork();
}
