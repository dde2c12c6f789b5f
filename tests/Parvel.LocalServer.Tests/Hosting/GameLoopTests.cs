namespace Parvel.LocalServer.Tests;

public sealed class GameLoopTests : ServerFixture
{
    private const int Crowd = 50;

    /// <summary>
    /// A crowd that signs in at once makes turns faster than a disk syncs: those that wait in a row share one sync, and
    /// none of them is answered before it.
    /// </summary>
    [Fact]
    public async Task Turns_that_wait_in_a_row_share_one_disk_sync_and_are_answered_after_it()
    {
        var loop = Server.Get<GameLoop>();
        var database = Server.Get<Database>();
        var before = await loop.Invoke(() => database.Syncs);
        using var gate = new ManualResetEventSlim();
        List<Task> answers = [];
        // Read on the game thread as each sync is done, where an answer given before it is already complete.
        List<int> answeredBySync = [];
        void Count() => answeredBySync.Add(answers.Count(answer => answer.IsCompleted));
        database.Synced += Count;
        try
        {
            loop.Post(() => gate.Wait());
            answers =
            [
                .. Enumerable
                    .Range(0, Crowd)
                    .Select(number => loop.Invoke(() => Server.Get<Accounts>().SignInGuest($"crowd-{number}"))),
            ];
            gate.Set();
            await Task.WhenAll(answers);
        }
        finally
        {
            database.Synced -= Count;
        }

        Assert.Equal(before + 1, database.Syncs);
        Assert.Equal([0], answeredBySync);
    }

    /// <summary>What a turn pushes over the rooms' port is held as its HTTP result is, until the sync after it.</summary>
    [Fact]
    public void A_push_leaves_the_rooms_port_only_after_the_sync_of_its_turn()
    {
        var player = SignIn();
        var database = Server.Get<Database>();
        using var synced = new ManualResetEventSlim();
        void Hold() => synced.Wait();
        database.Synced += Hold;
        try
        {
            // The game thread stops after the sync of the turn, before it lets the turn's answers go.
            var renamed = Server
                .Get<GameLoop>()
                .Invoke(() => Server.Get<Accounts>().Find(player.PeerId)!.Progress.Name = "Ada");
            Assert.False(player.Within(TimeSpan.FromMilliseconds(300), () => player.Progress.Name == "Ada"));
            Assert.False(renamed.IsCompleted);
        }
        finally
        {
            database.Synced -= Hold;
            synced.Set();
        }

        player.Await(() => player.Progress.Name == "Ada");
    }

    /// <summary>
    /// Where the sync fails, what its turns gave the rooms' port never leaves: the connections that it was for are closed
    /// instead, so that no client takes an answer or a push for what the disk may not keep.
    /// </summary>
    [Fact]
    public void What_the_turns_of_a_failed_sync_gave_the_rooms_port_never_leaves()
    {
        var player = SignIn();
        using (FailingSyncs())
            Assert.Equal("disconnect", player.Refusal(new ChangeNameQvdRequest("Ada")));

        Assert.True(player.IsDropped);
        Assert.Null(player.Progress.Name);
    }

    /// <summary>
    /// What the rooms hand the loop without a turn (a connect, a datagram) counts towards a sync as a turn does, so that
    /// a peer that never lets the inbox empty holds nobody's answer.
    /// </summary>
    [Fact]
    public async Task Work_that_never_lets_the_inbox_empty_still_lets_the_answers_go()
    {
        var loop = Server.Get<GameLoop>();
        using var flooding = new CancellationTokenSource();
        void Flood()
        {
            if (!flooding.IsCancellationRequested)
                loop.Dispatch(Flood);
        }

        using var gate = new ManualResetEventSlim();
        loop.Post(() => gate.Wait());
        loop.Dispatch(Flood);
        var answer = loop.Invoke(() => Server.Get<Accounts>().SignInGuest("patient"));
        gate.Set();
        try
        {
            // Held for good, the answer would never come: only that waits out the bound, however busy the machine.
            await answer.WaitAsync(TimeSpan.FromMinutes(2), TestContext.Current.CancellationToken);
        }
        finally
        {
            await flooding.CancelAsync();
        }
    }
}
