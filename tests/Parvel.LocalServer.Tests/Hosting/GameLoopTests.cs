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
        loop.Post(() => gate.Wait());

        var answers = Enumerable
            .Range(0, Crowd)
            .Select(number =>
                SyncsOnceAnswered(loop.Invoke(() => Server.Get<Accounts>().SignInGuest($"crowd-{number}")))
            )
            .ToList();
        gate.Set();

        Assert.All(await Task.WhenAll(answers), syncs => Assert.Equal(before + 1, syncs));

        async Task<long> SyncsOnceAnswered(Task answer)
        {
            await answer;
            return database.Syncs;
        }
    }
}
