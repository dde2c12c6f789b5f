/*
 * Runs the server as a process of its own, to check what shows from outside: the printed address,
 * the exit code, the error output, the files left behind and what survives a kill. Launch
 * redirects all three standard streams, and reading the first output line doubles as the wait
 * until the server is up. The processes work in DataFolder or a folder below it, which lets the
 * fixture's own server stand in their way in one test and read back what they stored in another.
 */
using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Serialization.Metadata;
using Parvel.Http;

namespace Parvel.LocalServer.Tests;

public sealed class ServerProcessTests : ServerFixture
{
    /// <summary>
    /// The longest that a process may take to end by itself.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public void It_prints_its_address_and_ends_with_its_parent()
    {
        using var process = Launch();

        // Blocks until the server prints the line, so the request below finds it listening.
        var address = process.StandardOutput.ReadLine()!;
        Assert.Contains("versions", Get(new Uri(address)));
        // The server was started with --exit-with-parent, and the end of its standard input is its
        // sign that the parent has gone.
        process.StandardInput.Close();

        Assert.True(process.WaitForExit(Patience));
        Assert.Equal((0, ""), (process.ExitCode, process.StandardError.ReadToEnd()));
        // The log in the data folder, which a player sends along with a complaint, says where the server was.
        Assert.Contains(address, File.ReadAllText(Path.Combine(DataFolder.FullName, ServerCommand.LogFileName)));
    }

    [Fact]
    public void A_start_that_fails_says_why_in_one_sentence_and_leaves_the_logs_of_the_last_good_run()
    {
        var elsewhere = DataFolder.CreateSubdirectory("elsewhere");
        var garbage = DataFolder.CreateSubdirectory("garbage");
        File.WriteAllText(
            Path.Combine(garbage.FullName, "server.db"),
            "not a database, but long enough to be read as one"
        );
        (DirectoryInfo Folder, string[] Options, string Sentence)[] cases =
        [
            (elsewhere, ["--port", $"{Server.Get<RoomListener>().Port}"], @"Cannot listen[^\n]*--port\."),
            (
                garbage,
                [],
                @"The server left '[^\n]*/garbage/server\.db' as it is, since it is not a database[^\n]*--data\."
            ),
            // The server above holds this folder.
            (DataFolder, [], @"Another local server is using '[^\n]*' already[^\n]*--data\."),
        ];
        foreach (var (folder, options, sentence) in cases)
        {
            var logs = LeaveLogs(folder);
            // Two attempts, since a start that moved the logs along would lose one good log each
            // time: after the first the older text is gone, after the second both are.
            foreach (var attempt in new[] { 1, 2 })
            {
                using var process = Launch(folder, options);

                Assert.True(process.WaitForExit(Patience));
                Assert.Equal(1, process.ExitCode);
                // The anchors allow one line and its newline, so a stack trace or a second message
                // fails the match.
                Assert.Matches($@"\A{sentence}\n\z", process.StandardError.ReadToEnd());
                Assert.All(logs, log => Assert.Equal(log.Text, File.ReadAllText(log.Path)));
            }
        }
    }

    /// <summary>Each turn is stored before its answer leaves, so a server killed at once has lost nothing that it answered.</summary>
    [Fact]
    public void A_server_killed_after_its_answers_has_stored_every_change_that_it_answered()
    {
        using var process = Launch();
        var address = new Uri(process.StandardOutput.ReadLine()!);
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // The way a client comes in: a guest token, then the room's port and credentials, then the
        // connection itself.
        var token = Json(http, new Uri(address, "/guest?device_id=device"), Context.Default.TokenResponse).AuthToken;
        var room = Json(http, new Uri(address, $"/game?auth_token={token}"), Context.Default.GameResponse);
        var player = Connect(room.Port);
        Assert.True(player.Authorize(room.Uid!, room.Uid!, room.Token!).IsRight);

        // Ask returns when the answer has arrived, so all twenty changes are answered before the
        // kill, the last one just before it.
        foreach (var number in Enumerable.Range(1, 20))
            player.Ask(new ChangeNameQvdRequest($"Killed {number}"));
        process.Kill();
        process.WaitForExit();

        // Read through the fixture's server from the same folder, after the killed process has
        // ended and let go of it.
        Assert.Equal("Killed 20", SignIn().Progress.Name);
    }

    /// <summary>
    /// Sends an empty POST and blocks until the body is read, which keeps the test synchronous.
    /// </summary>
    private static T Json<T>(HttpClient http, Uri address, JsonTypeInfo<T> type)
    {
        using var response = http.Send(new HttpRequestMessage(HttpMethod.Post, address));
        return response.Content.ReadFromJsonAsync(type).Result!;
    }

    /// <summary>The logs of a run that went well, before another start on the same folder.</summary>
    private static List<(string Path, string Text)> LeaveLogs(DirectoryInfo folder)
    {
        // The two texts differ, so a log moved into the other's place is noticed as well as one
        // overwritten.
        var current = Path.Combine(folder.FullName, ServerCommand.LogFileName);
        List<(string Path, string Text)> logs =
        [
            (current, "the last good run"),
            (LogFile.PreviousOf(current), "the run before it"),
        ];
        logs.ForEach(log => File.WriteAllText(log.Path, log.Text));
        return logs;
    }

    private Process Launch(params string[] options) => Launch(DataFolder, options);

    /// <summary>
    /// Standard input is redirected and must stay open for as long as the server should run,
    /// because of --exit-with-parent.
    /// </summary>
    private static Process Launch(DirectoryInfo folder, params string[] options) =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [typeof(GameServer).Assembly.Location, "--data", folder.FullName, "--exit-with-parent", .. options]
            )
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
}
