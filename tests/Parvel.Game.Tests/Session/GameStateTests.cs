/*
 * Follows GameStateSystem through connects, drops, fast reconnections and restarts. The
 * constructor spawns the systems with a live User connection; a test then uses Enter to reach a
 * state, changes the world with Drop, SpawnConnection or a network command, and lets Expect run
 * the host and compare the state. The connection requests overheard in attempts show how often,
 * and for which role, the game tried to connect.
 */
using static Parvel.GameStateType;

namespace Parvel.Game.Tests.Session;

public sealed class GameStateTests : SessionFixture
{
    private readonly GameStateSystem states = new();
    /// <summary>
    /// Requests are only recorded here; a test plays the successful outcome itself by calling
    /// SpawnConnection.
    /// </summary>
    private readonly List<AddOrUpdateConnectionCommand> attempts;

    public GameStateTests()
    {
        attempts = Overhear<AddOrUpdateConnectionCommand>();
        Spawn(
            new ConnectionsHolderComponent(),
            new ServerInfoComponent { LastMessageIndex = 41 },
            new ClientVersionsConfigComponent(),
            new GameScenesComponent { ScenesData = { [""] = new GameSceneData("") } },
            new UpdateConnectionsHolderSystem(),
            new DisconnectPeerSystem(),
            new ClientDisconnectSystem(),
            states
        );
        SpawnConnection(RoleNames.User);
    }

    private int LastMessageIndex => World.GetSingleComponent<ServerInfoComponent>().LastMessageIndex;

    [Theory]
    [InlineData(RoleNames.Lobby, LobbyConnected)]
    [InlineData(RoleNames.Battle, BattleConnected)]
    [InlineData(RoleNames.Tutorial, TutorialConnected)]
    public void ARoomIsEnteredAfreshButResumedAfterADrop(string role, GameStateType connected)
    {
        // Starting from UserConnected makes the system find the room itself. That counts as a
        // fresh entry, so the seeded index of 41 is reset to -1.
        Enter(UserConnected, role);
        Expect(connected);
        Assert.Equal(-1, LastMessageIndex);

        World.GetSingleComponent<ServerInfoComponent>().LastMessageIndex = 41;
        Drop(role);
        // This relies on the enum order: each room's fast reconnection must directly follow its
        // connected state.
        Expect(connected + 1);
        Assert.Equal(role, Assert.Single(attempts).RoleName);

        SpawnConnection(role);
        Expect(connected);
        Assert.Equal(41, LastMessageIndex);
    }

    [Fact]
    public void AFastReconnectGivesUpAtTheThirdFailure()
    {
        Enter(BattleConnected, RoleNames.Battle);
        // The first drop loses the battle, the next two are failed attempts, and the drop after
        // the loop is the third failure. The waits add up to 7.5 seconds, longer than a single
        // attempt may last, so each drop must start the wait afresh.
        for (var drop = 0; drop < 3; drop++)
        {
            Drop(RoleNames.Battle);
            Expect(BattleFastReconnection, after: 2.5);
        }

        Drop(RoleNames.Battle);
        Expect(Reconnection);
        Assert.Equal(3, attempts.Count);
        Assert.Empty(World.Connections.Hosts);
    }

    [Fact]
    public void ALostBattleIsJoinedAgainAndThenGivenUpWithoutAWord()
    {
        Enter(BattleConnected, RoleNames.Battle);
        var lines = new List<string>();
        Host.Logger.Written += entry => lines.Add(entry.Message);

        Drop(RoleNames.Battle);
        // The unanswered attempt is still pending after 2.5 seconds and given up by 3.5.
        Expect(BattleFastReconnection, after: 2.5);
        Expect(Reconnection, after: 1);
        Host.RunFor(20);

        Assert.Empty(lines);
    }

    [Theory]
    [InlineData(BattleStateType.Battle, 3.2)]
    [InlineData(BattleStateType.None, 0.1)]
    public void ABattleThatCannotBeRejoinedEndsInARestart(BattleStateType stillIn, double seconds)
    {
        Enter(BattleConnected, RoleNames.Battle);
        UserData.BattleState.Type = stillIn;
        Drop(RoleNames.Battle);
        Expect(Reconnection, after: seconds);
    }

    [Theory]
    [InlineData(true, BattleConnected)]
    [InlineData(false, Reconnection)]
    public void ABattleOutlastsAShortLossOfTheUserConnection(bool returns, GameStateType expected)
    {
        Enter(BattleConnected, RoleNames.Battle);
        Drop(RoleNames.User);
        // The battle is still held 2.8 seconds after the loss. By 3.2 seconds it has ended, unless
        // the User connection came back in between.
        Expect(BattleConnected, after: 2.8);
        if (returns)
            SpawnConnection(RoleNames.User);
        Expect(expected, after: 0.4);
    }

    [Fact]
    public void TheWayFromALobbyToItsBattleIsARestart()
    {
        Enter(LobbyConnected, RoleNames.Lobby);
        UserData.BattleState.Type = BattleStateType.Battle;
        // The lobby stays the current state while the battle's connection is requested. Once that
        // connection exists the outcome is Reconnection, not BattleConnected.
        Expect(LobbyConnected, after: 1.1);
        Assert.Equal(RoleNames.Battle, Assert.Single(attempts).RoleName);

        SpawnConnection(RoleNames.Battle);
        Expect(Reconnection);
    }

    [Fact]
    public void AfterTheBattleInputAndNoticesStopUntilTheRestart()
    {
        Enter(BattleConnected, RoleNames.Battle);
        var (hero, shown) = (Spawn(new InputListenerTagComponent()), Overhear<ShowUICommand>());
        World.NetworkCommand(new GameOverInfoCommand(), default);
        World.NetworkCommand(new DisconnectCommand(DisconnectIdentifierMap.Win), default);
        Expect(GameOver);
        // Losing the battle's connection after its end is expected, so it must neither start a
        // reconnection nor show a notice; only the restart command leaves GameOver.
        Drop(RoleNames.Battle);
        Expect(GameOver);
        Assert.Null(hero.GetInputListenerTagComponent());
        Assert.Empty(shown);

        World.Command(new RestartGameCommand());
        Expect(Reconnection);
    }

    [Fact]
    public void ANoticeTakesTheInputUntilTheNextConnection()
    {
        var (hero, doomed) = (Spawn(new InputListenerTagComponent()), Spawn(new InputListenerTagComponent()));
        World.NetworkCommand(new DisconnectCommand(DisconnectIdentifierMap.TechnicalRestart), default);
        Assert.Null(hero.GetInputListenerTagComponent());

        // An entity that lost its input tag to the notice is gone before input is given back, so
        // the return has to pass over it and still reach hero.
        doomed.QovaDestroy();
        World.Command(new ConnectedCommand());
        World.NetworkCommand(new DisconnectCommand(DisconnectIdentifierMap.NeedFullReconnect), default);
        Expect(Reconnection);
        Assert.NotNull(hero.GetInputListenerTagComponent());
    }

    /// <summary>
    /// The role must also be the name of a BattleStateType, in any case, or Enum.Parse throws. The
    /// connection is spawned before the state changes, so that the state finds it on its first
    /// step.
    /// </summary>
    private void Enter(GameStateType state, string role)
    {
        UserData.BattleState.Type = Enum.Parse<BattleStateType>(role, ignoreCase: true);
        UserData.BattleState.ConnectionData.Host = "room.test";
        SpawnConnection(role);
        states.ChangeState(state);
        Host.Step();
    }

    private void Drop(string role) => World.Command(new DisconnectPeerCommand(0, role));

    /// <summary>
    /// Looks at the state only once the time has run out, so after is an upper bound for a change
    /// and a lower bound for staying. Any logged error fails the test too.
    /// </summary>
    private void Expect(GameStateType state, double after = 0.1)
    {
        Host.RunFor(after);
        Assert.Equal(state, states.CurrentType);
        Assert.Empty(Errors);
    }
}
