/*
 * Checks the desktop game from outside: how it quits, what becomes of its server, how it refuses
 * to start and how soon it shows the menu. The first journey drives the harness's own client,
 * while the others start separate processes through DesktopProcess and judge them by files, exit
 * codes, child processes and error output. Those processes share ClientFolder, so saves and logs
 * left by one launch are there for the next. Keep has each process disposed when the journey ends.
 */
using System.Diagnostics;

namespace Parvel.Journeys;

public sealed class DesktopJourneys : Journey
{
    [Journey(RealWindow = true)]
    public void RealKeysAndClicksLeadToTheMenuAndOut()
    {
        ReachMenu("Robin");
        See("Robin");
        Press(Key.Escape);
        Click("ui_button_exit");
        Until(() => !IsRunning);
    }

    [Journey(RealWindow = true)]
    public void TheServerEndsWithTheGame()
    {
        Action<DesktopProcess>[] endings = [_ => CloseWindow(), game => game.Kill()];
        foreach (var end in endings)
        {
            // The save's appearance is the sign of a finished sign-in, so the first launch's save
            // has to go, or the second wait would end at once.
            var savePath = Path.Combine(ClientFolder, SaveManager.SaveDataFileName);
            if (File.Exists(savePath))
                File.Delete(savePath);

            var game = Keep(new DesktopProcess(ClientFolder));
            Until(() => File.Exists(savePath), "the game has signed in");
            var server = Assert.Single(game.Children);

            end(game);
            Until(() => game.HasExited && DesktopProcess.HasEnded(server));
            // Delegates compare by target and method, so this is true only for the first ending:
            // closing the window must give exit code 0, and the kill any other.
            Assert.Equal(end == endings[0], game.ExitCode == 0);
        }

        // Both launches left their logs, and the server its own, in the data folder.
        string[] logs = ["client.log", "client.previous.log", "server.log", "server.previous.log"];
        Assert.All(logs, log => Assert.True(File.Exists(Path.Combine(ClientFolder, log)), $"{log} is missing"));
    }

    [Journey(RealWindow = true)]
    public void ASecondGameOnTheSameFolderSaysSoAndLeavesTheFirstAlone()
    {
        var game = Keep(new DesktopProcess(ClientFolder));
        Until(() => File.Exists(Path.Combine(ClientFolder, SaveManager.SaveDataFileName)), "the game has signed in");
        var server = Assert.Single(game.Children);

        string[][] launches =
        [
            [],
            ["client", "--config", "http://127.0.0.1:1/config.json"],
        ];
        foreach (var arguments in launches)
        {
            var second = Keep(new DesktopProcess(ClientFolder, arguments));
            Until(() => second.HasExited);
            Assert.Equal(1, second.ExitCode);
            Assert.Contains("already running", Assert.Single(second.ReadComplaint().Split('\n')));
        }

        // Neither set the first one's logs aside, nor started a server of its own.
        Assert.Empty(Directory.GetFiles(ClientFolder, "*.previous.log"));
        // Compares the ids themselves, so a server that was replaced fails this as much as one
        // that was added.
        Assert.Equal([server], game.Children);
        Assert.False(game.HasExited);
    }

    [Journey]
    public void AGameThatCannotStartSaysWhyInOneLine()
    {
        // Child processes inherit this environment, so the first case, whose arguments are
        // otherwise valid, fails for want of a display.
        Environment.SetEnvironmentVariable("DISPLAY", null);
        (string Folder, string[] Arguments, string Advice)[] cases =
        [
            (ClientFolder, [], "no display"),
            (ClientFolder, ["client"], "--config URL"),
            (ClientFolder, ["client", "--config", "nonsense"], "--config URL"),
            (ClientFolder, ["--colour"], "--help"),
            ("/proc/parvel", [], "--data DIR"),
        ];
        foreach (var (folder, arguments, advice) in cases)
        {
            var game = Keep(new DesktopProcess(folder, arguments));
            Until(() => game.HasExited);
            Assert.Equal(1, game.ExitCode);
            // The output is trimmed before the split, so a final newline adds no second element,
            // whereas "a\nb" gives two and fails Single.
            Assert.Contains(advice, Assert.Single(game.ReadComplaint().Split('\n')));
        }
    }

    [Journey(RealWindow = true, Figures = ["menu_seconds"])]
    public void TimeToTheMenu()
    {
        // The game keeps its own server's accounts beside its save.
        StartServer();
        // This untimed visit creates the save and the matching accounts. The server is stopped
        // before its files are copied, so that they no longer change meanwhile.
        ReachMenu();
        Quit();
        KillServer();
        foreach (var file in Directory.GetFiles(ServerFolder))
            File.Copy(file, Path.Combine(ClientFolder, Path.GetFileName(file)));

        var start = Stopwatch.GetTimestamp();
        var game = Keep(new DesktopProcess(ClientFolder));
        Until(() => game.HasReachedMenu);
        Report("menu_seconds", Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    private static void CloseWindow() => WindowManager.Close(XdotoolHands.FindWindow());
}
