namespace Systems;

/// <summary>The player sits in a custom lobby, waiting for its battle.</summary>
public sealed class LobbyConnectedState()
    : BaseBattleConnectedState(GameStateType.LobbyConnected, RoleNames.Lobby, GameStateType.LobbyFastReconnection)
{
    private const float JoinIntervalSeconds = 1;

    protected override void OnEnterState()
    {
        base.OnEnterState();
        KeepJoining(
            RoleNames.Battle,
            JoinIntervalSeconds,
            () => !Owner.IsAlive() || IsConnected(RoleNames.Battle) || !IsConnected(RoleNames.User)
        );
        // The lobby's screen is not opened here but with the lobby's first update: opened now, its hero choice would
        // roll its offers before the lobby has named the player's tiers, and offer none.
        World.Command(new HideUICommand { UIIdentifier = UIIdentifierMap.UserMainScreenUIIdentifier });

        // The menu gave way to the loading screen when the server named the room. A lobby has nothing to load, so
        // nothing else would take that screen away, and it would cover the lobby for good.
        World.Command(new HideUICommand { UIIdentifier = UIIdentifierMap.ConnectingUIIdentifier });
    }

    protected override void OnUpdateState()
    {
        if (IsConnected(RoleNames.Battle))
            EnterNewRoom(GameStateType.BattleConnected);

        base.OnUpdateState();
    }

    // This state still hears the command and takes it for a drop. So the way from a lobby into its battle leads
    // through a restart, after which the battle is joined like any other.
    protected override void OnExitState() => World.Command(new DisconnectPeerCommand(0, RoleNames.Lobby));
}
