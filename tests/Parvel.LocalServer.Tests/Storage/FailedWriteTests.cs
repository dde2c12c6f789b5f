using System.Net;
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer.Tests;

/// <summary>SQLite is made to refuse writes on demand, as a full disk or a failing one would.</summary>
public sealed class FailedWriteTests : ServerFixture
{
    /// <summary>SQLite's own ceiling on the number of pages; a lower one is raised to the pages already in use.</summary>
    private const string AnySize = "max_page_count = 1073741823";

    [Fact]
    public void A_full_database_refuses_what_it_cannot_store_and_takes_it_again_once_there_is_room()
    {
        SignIn("first");
        Pragma("max_page_count = 1");

        // Each new account takes room, and within a few the database has no page left to give.
        var refused = "";
        var logged = LoggedBy(() =>
        {
            refused = Enumerable
                .Range(0, 100)
                .Select(number => $"/guest?device_id=crowd{number}")
                .First(path => Post(path).StatusCode != HttpStatusCode.OK);
            Assert.Equal(HttpStatusCode.ServiceUnavailable, Post(refused).StatusCode);
        });
        Assert.Contains("versions", Get(Server.ConfigUrl));
        // A full disk is no fault of the code: one line for each refusal, which names the file, and no trace.
        var file = Path.Combine(DataFolder.FullName, "server.db");
        Assert.Equal(
            Enumerable.Repeat($"'{file}' could not be used, and the change was undone: its disk is full.", 2),
            logged.Select(entry => entry.Exception?.ToString() ?? entry.Message)
        );

        Pragma(AnySize);
        Assert.Equal(HttpStatusCode.OK, Post(refused).StatusCode);
        SignIn("last");
    }

    /// <summary>
    /// A commit is answered only once a disk sync has put it on disk. A sync that fails leaves it unknown what the disk
    /// kept, so the change is refused, not acknowledged, and every change after it too, as the log says once; what was
    /// answered before is there after a restart.
    /// </summary>
    [Fact]
    public void A_change_whose_disk_sync_fails_is_refused_not_acknowledged()
    {
        var file = Path.Combine(DataFolder.FullName, "server.db");
        SignIn("kept").Ask(new ChangeNameQvdRequest("Ada"));
        List<LogEntry> logged;
        using (FailingSyncs())
            logged = LoggedBy(() =>
                Assert.Equal(HttpStatusCode.ServiceUnavailable, Post("/guest?device_id=first").StatusCode)
            );

        Assert.Equal(
            [
                $"'{file}' may not be on its disk, since the disk failed to sync it (Invalid argument): the server "
                    + "writes nothing more into it and refuses every change until it stops; mend the disk, or choose "
                    + "another folder with --data.",
            ],
            logged.Select(entry => entry.Exception?.ToString() ?? entry.Message)
        );
        Assert.Equal(HttpStatusCode.ServiceUnavailable, Post("/guest?device_id=second").StatusCode);
        Start();
        Assert.Equal("Ada", SignIn("kept").Progress.Name);
    }

    [Fact]
    public void A_request_whose_change_cannot_be_written_is_refused_and_undone()
    {
        var player = SignIn();
        Pragma("query_only = 1");

        Assert.Equal("internal_error", player.Refusal(new ChangeNameQvdRequest("Ada")));
        Assert.Equal(HttpStatusCode.ServiceUnavailable, Post("/guest?device_id=newcomer").StatusCode);
        Assert.Null(NameOf(player));

        Pragma("query_only = 0");
        player.Ask(new ChangeNameQvdRequest("Ada"));
        Assert.Equal("Ada", NameOf(player));
        Start();
        Assert.Equal("Ada", SignIn().Progress.Name);
    }

    [Fact]
    public void An_authorise_whose_first_data_cannot_be_stored_is_refused_not_welcomed()
    {
        var room = FindRoom(AuthToken("device"));
        Pragma("query_only = 1");

        var refused = Connect(room.Port);
        var answer = refused.Authorize(room.Uid!, room.Uid!, room.Token!);
        Assert.Equal("internal_error", answer.IsLeft ? answer.AsLeft.AsString() : "done");
        refused.Await(() => refused.IsDropped);

        Pragma("query_only = 0");
        var player = Connect(room.Port);
        Assert.True(player.Authorize(room.Uid!, room.Uid!, room.Token!).IsRight);
        player.Await(() => player.User.Loaded.Value);
    }

    [Fact]
    public void What_a_match_pays_a_player_is_stored_once_it_can_be()
    {
        Start("--gold", "0");
        var player = SignIn();
        Pragma("query_only = 1");

        ((IMatchListener)Server.Get<Matches>()).MatchEnded(new(player.PeerId, true, new(700, 0, 0), new()));
        Assert.Equal(0, GoldOf(player));

        Pragma("query_only = 0");
        Clock.Advance(GameLoop.StoreRetryDelay);
        Assert.True(SpinWait.SpinUntil(() => GoldOf(player) == 700, TimeSpan.FromSeconds(30)), "It was never paid.");
        Start();
        Assert.Equal(700, SignIn().Progress.Currencies[CurrencyGold].Value);
    }

    private void Pragma(string setting) =>
        Server
            .Get<GameLoop>()
            .Invoke(() => Server.Get<Database>().Query($"PRAGMA {setting}", row => row.GetValue(0)))
            .Wait();

    private int GoldOf(TestClient player) =>
        Server
            .Get<GameLoop>()
            .Invoke(() => Server.Get<Accounts>().Find(player.PeerId)!.Progress.GetCurrencyAmount(CurrencyGold).Value)
            .Result;

    private string? NameOf(TestClient player) =>
        Server.Get<GameLoop>().Invoke(() => Server.Get<Accounts>().Find(player.PeerId)!.Progress.Name).Result;
}
