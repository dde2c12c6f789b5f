namespace Parvel.Journeys;

public sealed class RecoveryJourneys : Journey
{
    private const string Maintenance = "ui_system_tech_work_title";

    [Journey]
    public void WithoutAServerTheGameSaysSoAndExits()
    {
        KillServer();
        Launch();
        See(Maintenance, "the connection is lost");
        Picture("server-down");
        Click("ui_button_exit");
        Until(() => !IsRunning);
    }

    /// <summary>A document without an object of versions names no entry for this client, whatever its status.</summary>
    [Journey]
    public void AConfigurationOfTheWrongShapeAsksForAnUpdate()
    {
        var config = Keep(new ServedDocument("""{"versions": 5}""", status: 404));
        Launch(config.ConfigUrl);
        See("ui_game_outdated_header", "ui_button_update");
        Picture("wrong-shaped-config");
    }

    [Journey]
    public void AnUnknownVersionIsToldToUpdate()
    {
        StartServer("--client-version", "999");
        Launch();
        See("ui_game_outdated_header", "ui_button_update");
        Picture("outdated");
    }

    [Journey]
    public void ACloseServerRestartKeepsThePlayerOut()
    {
        StartServer("--announce-restart", "120");
        Launch();
        See(Maintenance);
        Assert.Equal(GameStateType.Disconnected, State);
    }

    [Journey]
    public void TheGameComesBackEachTimeTheServerDoes()
    {
        ReachMenu("Robin");
        var scenes = SceneNames();

        for (var crash = 0; crash < 2; crash++)
        {
            var oldWorld = World;
            KillServer();
            StartServerAgain();
            UntilRestarted(oldWorld);
            Picture("restarting", settleSeconds: 0.15);
            SeeMenu();
            See("Robin");
            Assert.True(oldWorld.IsDisposing);
            Assert.Equal(scenes, SceneNames());
        }

        Assert.Single(Scenes.FindAll<GameRestarter>());
    }

    [Journey]
    public void AServerLostInTheMenuIsToldInTheLogAndOnScreen()
    {
        ReachMenu("Robin");
        var before = LogLines.Count;
        KillServer();
        See(Maintenance);
        AssertTheLogTellsTheWay(before, "UserConnected -> Reconnection");
    }

    [Journey]
    public void AServerLostInABattleIsToldInTheLogAndOnScreen()
    {
        ReachBattle("Robin");
        var before = LogLines.Count;
        KillServer();
        See(Maintenance);
        AssertTheLogTellsTheWay(before, "-> Reconnection");
    }

    /// <summary>One line for each step the client took; the end of the connection itself leaves none.</summary>
    private void AssertTheLogTellsTheWay(int from, string restart)
    {
        var told = LogLines.Skip(from).Where(line => line.Contains("client: ", StringComparison.Ordinal)).ToList();
        Assert.Contains(told, line => line.Contains(restart, StringComparison.Ordinal));
        Assert.DoesNotContain(told, line => line.Contains(" connection to ", StringComparison.Ordinal));
        Assert.InRange(told.Count, 1, 30);
    }

    private static List<string> SceneNames() => [.. Scenes.Loaded.Select(scene => scene.Name)];
}
