/*
 * Follows players through matchmaking with real clients: the search, the wait, the ticket to a
 * room, the pay and the release. Tests either move the fixture's Clock over the default wait or
 * start the server with --queue-seconds 0, which seats a search at once. No battle is played; a
 * test reports its end by calling Matches as an IMatchListener. A further Start in the middle of a
 * test brings up a new server, which keeps the stored progress but not the seats. Pushed state
 * shows in a client after an Ask or an Await has taken it in.
 */
using System.Collections.Concurrent;
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class MatchQueueTests : ServerFixture
{
    /// <summary>
    /// The default wait is longer than one of these and over after two, which the tests below rely
    /// on.
    /// </summary>
    private static readonly TimeSpan Second = TimeSpan.FromSeconds(1);

    private static StartSearchGameQvdRequest Search => new(VersionConfiguration.Region);

    [Fact]
    public void Those_who_still_search_after_the_wait_get_tickets_to_one_room()
    {
        var (first, second, quitter) = (SignIn("first"), SignIn("second"), SignIn("quitter"));
        first.Ask(Search);
        // Searching again while in the queue is accepted, and must not upset the seating.
        first.Ask(Search);
        quitter.Ask(Search);
        Clock.Advance(Second);
        second.Ask(Search);
        quitter.Ask(new StopSearchGameQvdRequest());
        // One second after the first search the queue still waits.
        Assert.True(second.User.SearchGameData is { InSearch: true, GameFound: false });

        Clock.Advance(Second);

        // The second player has waited one second, the first two: the wait runs from the first
        // search, and those who joined later go along.
        var rooms = new[] { first, second }.Select(AwaitRoom).ToList();
        Assert.Equal(rooms[0].RoomId, rooms[1].RoomId);
        Assert.True(Connect(rooms[1].Port).Authorize(rooms[1].RoomId!, second.PeerId, rooms[1].Token!).IsRight);
        // The answer is 0 for a player without a seat.
        Assert.Equal(0, quitter.Ask(new ClarifyBattleConnectionQvdRequest()).AsInt());
        Assert.False(quitter.User.SearchGameData.InSearch);
    }

    [Fact]
    public void A_search_that_was_cancelled_does_not_shorten_the_next()
    {
        var player = SignIn();
        player.Ask(Search);
        player.Ask(new StopSearchGameQvdRequest());
        Clock.Advance(Second);
        player.Ask(Search);

        // Two seconds after the cancelled search but one after the new one. Had the old wait lived
        // on, the player would be seated now.
        Clock.Advance(Second);
        // This answer is dropped. It makes a round trip, so that a seating set off by the clock
        // has had time to show in the next one.
        player.Ask(new ClarifyBattleConnectionQvdRequest());

        Assert.Equal(0, player.Ask(new ClarifyBattleConnectionQvdRequest()).AsInt());
    }

    [Fact]
    public void A_seat_outlasts_the_client_but_not_the_server()
    {
        Start("--queue-seconds", "0");
        var player = SignIn();
        player.Ask(Search);
        // The player is seated already, so the stop is accepted but does not give up the seat.
        player.Ask(new StopSearchGameQvdRequest());

        // A second client signs in to the same account, as a game that was closed and opened again
        // would.
        var restarted = SignIn();
        Assert.Equal((int)BattleStateType.Battle, restarted.Ask(new ClarifyBattleConnectionQvdRequest()).AsInt());
        Assert.Equal(AwaitRoom(player), AwaitRoom(restarted));
        Assert.Equal("already_in_room", restarted.Refusal(Search));

        Start();
        // The new server knows nothing of the old room, so the player is free.
        Assert.Equal(0, SignIn().Ask(new ClarifyBattleConnectionQvdRequest()).AsInt());
    }

    [Fact]
    public void The_end_of_a_match_pays_what_fits_and_its_release_frees_the_player()
    {
        Start("--queue-seconds", "0", "--gold", "0", "--rating", "3", "--season-rating", "45");
        var player = SignIn();
        player.Ask(Search);
        IMatchListener matches = Server.Get<Matches>();

        // A lost match. The rating of 3 cannot bear the loss of 10, so 3 is what gets taken and
        // reported below, leaving 0; gold and season rating are paid in full.
        matches.MatchEnded(new(player.PeerId, false, new(Gold: 500, Rating: -10, SeasonRating: 5), new()));
        player.Await(() => player.Heard(ClientEvents.ApplyReward).Count() == 3);

        var paid = player.Heard(ClientEvents.ApplyReward).Select(reward => (CurrencyProgressionRewardData)reward.Data);
        Assert.Equal(
            [(CurrencyGold, 500), (CurrencyRating, -3), (CurrencySeasonRating, 5)],
            paid.Select(reward => (reward.CurrencyId, reward.Quantity))
        );
        // Pay alone does not free the player: the search is over, but the battle state stays until
        // the release.
        Assert.Equal(
            (false, BattleStateType.Battle),
            (player.User.SearchGameData.InSearch, player.User.BattleState.Type)
        );

        matches.PlayerReleased(player.PeerId, player.User.BattleState.ConnectionData.RoomId!);
        player.Await(() => player.User is { BattleState.Type: BattleStateType.None, SearchGameData.GameFound: false });

        // Started anew, so that the values below come from what was stored and not from the
        // client's copy.
        Start();
        var progress = SignIn().Progress;
        Assert.Equal(
            (1, 500, 0),
            (progress.BattleCount, progress.Currencies[CurrencyGold].Value, progress.Currencies[CurrencyRating].Value)
        );
        // The highest rating held, the 3 from the start, and not the 0 left after the loss.
        Assert.Equal(3, progress.Statistics[UserStatisticDescription.MaxRating].Value);
        Assert.Same(SeasonLeagueDescription.Season_League_Bronze, progress.SeasonLeagueData.CurrentSeasonLeague.Value);
    }

    [Fact]
    public void The_log_says_who_went_into_which_room_how_their_match_went_and_when_they_left()
    {
        // Other servers log into the same process meanwhile; this one's players go by a name of their own.
        var name = $"Log{Random.Shared.Next(1_000_000):D6}";
        // Entries can be written on the server's threads while the test thread reads, so the
        // collection has to bear both.
        var logged = new ConcurrentQueue<string>();
        void Collect(LogEntry entry)
        {
            if (entry.Message.Contains(name, StringComparison.Ordinal))
                logged.Enqueue(entry.Message);
        }

        Start("--queue-seconds", "0", "--name", name);
        // The logger is shared by the whole process, so the handler must come off again in the
        // finally block or it would go on collecting during other tests.
        Logger.Process.Written += Collect;
        try
        {
            var player = SignIn();
            player.Ask(Search);
            var room = AwaitRoom(player).RoomId!;
            IMatchListener matches = Server.Get<Matches>();
            matches.MatchEnded(new(player.PeerId, true, new(Gold: 100, Rating: 25, SeasonRating: 30), new()));
            matches.PlayerReleased(player.PeerId, room);
            player.Await(() => player.User.BattleState.Type == BattleStateType.None);

            var who = $"{name} ({player.Progress.PublicId})";
            // Wants exactly these three lines in this order; one more line with the name in it
            // fails the test.
            Assert.Collection(
                logged,
                opened => Assert.Equal($"Opened room {room} (Battle) for {who}", opened),
                result => Assert.Matches(@"won .*\b100 gold, 25 rating, 30 season rating", result),
                left => Assert.Equal($"{who} has left room {room}", left)
            );
            // The log names players by their public id, and the peer id must not turn up in it.
            Assert.DoesNotContain(logged, line => line.Contains(player.PeerId, StringComparison.Ordinal));
        }
        finally
        {
            Logger.Process.Written -= Collect;
        }
    }

    [Fact]
    public void A_skipped_tutorial_lets_its_room_go_at_once()
    {
        var left = new ConcurrentQueue<string>();
        var player = SignIn();
        void Collect(LogEntry entry)
        {
            if (entry.Message.Contains($"({player.Progress.PublicId}) has left room", StringComparison.Ordinal))
                left.Enqueue(entry.Message);
        }

        Logger.Process.Written += Collect;
        try
        {
            player.Ask(new JoinToTutorialQvdRequest());
            // Read without a wait, which relies on the new state arriving no later than the
            // answer, and before the next request sets the state back to None.
            var room = player.User.BattleState.ConnectionData.RoomId!;
            player.Ask(new SetTutorialPassedRequest());

            // The wait also takes in the pushes that the last check reads.
            player.Await(() => !left.IsEmpty);
            Assert.EndsWith($"has left room {room}", Assert.Single(left));
            Assert.Equal(BattleStateType.None, player.User.BattleState.Type);
        }
        finally
        {
            Logger.Process.Written -= Collect;
        }
    }

    /// <summary>Nobody sits in two rooms: one whose search waits, their party's or their own, is not seated in the tutorial.</summary>
    [Fact]
    public void A_player_whose_search_waits_is_not_seated_in_the_tutorial_too()
    {
        // Ten minutes, so that the search is still waiting at each step.
        Start("--queue-seconds", "600");
        var player = SignIn();
        player.Ask(Search);

        Assert.Equal("in_search", player.Refusal(new JoinToTutorialQvdRequest()));
        player.Ask(new StopSearchGameQvdRequest());
        // With the search stopped the same request is accepted, so the waiting search was what
        // stood in its way.
        player.Ask(new JoinToTutorialQvdRequest());
        Assert.Equal((int)BattleStateType.Tutorial, player.Ask(new ClarifyBattleConnectionQvdRequest()).AsInt());
    }

    [Fact]
    public void Nobody_queues_in_the_half_hour_before_a_restart()
    {
        // In seconds: 1800 is the half hour.
        Start("--announce-restart", "1800");

        Assert.Equal("server_restart", SignIn().Refusal(Search));
    }

    private static RoomConnectionData AwaitRoom(TestClient player)
    {
        // The parts of the state may come in separate pushes, so all three are waited for before
        // the ticket is read. InSearch stays true once a game is found.
        player.Await(() =>
            player.User
                is { SearchGameData: { InSearch: true, GameFound: true }, BattleState.Type: BattleStateType.Battle }
        );
        return player.User.BattleState.ConnectionData;
    }
}
