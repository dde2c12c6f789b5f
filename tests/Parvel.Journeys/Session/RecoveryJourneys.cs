/*
 * Checks what the player meets when the server is gone, about to restart or serving another
 * version, and that the game recovers by restarting itself. Journeys that lose a running server
 * keep the old World first, then judge the restart by that world's disposal.
 */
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
        // The configuration then names version 999, leaving no entry for this client's own.
        StartServer("--client-version", "999");
        Launch();
        See("ui_game_outdated_header", "ui_button_update");
        Picture("outdated");
    }

    [Journey]
    public void ACloseServerRestartKeepsThePlayerOut()
    {
        // The restart is announced 120 seconds ahead, close enough for the client to stay
        // disconnected.
        StartServer("--announce-restart", "120");
        Launch();
        See(Maintenance);
        Assert.Equal(GameStateType.Disconnected, State);
    }

    [Journey]
    public void TheGameComesBackEachTimeTheServerDoes()
    {
        ReachMenu("Robin");
        // Taken before the first crash, so a scene lost or loaded twice by a restart makes the
        // lists differ.
        var scenes = SceneNames();

        // The second round crashes a game that has itself come out of a restart.
        for (var crash = 0; crash < 2; crash++)
        {
            var oldWorld = World;
            KillServer();
            StartServerAgain();
            UntilRestarted(oldWorld);
            Picture("restarting", settleSeconds: 0.15);
            SeeMenu();
            See("Robin");
            // UntilRestarted is also content with the reconnecting state, so the old world's
            // disposal is checked separately.
            Assert.True(oldWorld.IsDisposing);
            Assert.Equal(scenes, SceneNames());
        }

        // Two restarts must not have piled up restarters.
        Assert.Single(Scenes.FindAll<GameRestarter>());
    }

    [Journey]
    public void AServerLostInTheMenuRestartsTheGameAndIsToldOnScreen()
    {
        ReachMenu("Robin");
        var oldWorld = World;
        KillServer();
        See(Maintenance);
        Assert.True(oldWorld.IsDisposing);
    }

    [Journey]
    public void AServerLostInABattleRestartsTheGameAndIsToldOnScreen()
    {
        ReachBattle("Robin");
        var oldWorld = World;
        KillServer();
        See(Maintenance);
        Assert.True(oldWorld.IsDisposing);
    }

    private static List<string> SceneNames() => [.. Scenes.Loaded.Select(scene => scene.Name)];
}
