using System.CommandLine;

namespace Parvel.LocalServer;

/// <summary>Gathers searching players for a moment, then sends them all into one match; bots take the other seats.</summary>
public sealed class MatchQueue : IHandler<StartSearchGameQvdRequest>, IHandler<StopSearchGameQvdRequest>
{
    private const int Seats = 10;
    private const int DefaultWaitSeconds = 2;

    private static readonly Option<int> WaitSeconds = new Option<int>("--queue-seconds")
    {
        Description = "How long a search waits for other players before bots fill the match",
        DefaultValueFactory = _ => DefaultWaitSeconds,
    }.Within(0);

    private readonly List<(Account Account, long Due)> waiting = [];
    private readonly GameLoop loop;
    private readonly Matches matches;
    private readonly TimeSpan wait;

    public MatchQueue(GameLoop loop, Matches matches, UserRoom users, ParseResult options)
    {
        (this.loop, this.matches) = (loop, matches);
        wait = TimeSpan.FromSeconds(options.GetValue(WaitSeconds));
        users.WentOffline += Leave;
    }

    public Reply Handle(Account account, StartSearchGameQvdRequest request)
    {
        if (account.Data.BattleState.Type != BattleStateType.None)
            return Reply.Refused("already_in_room");

        if (account.Data.RestartTs.Value - loop.Now <= UserRestartDescription.RestartMatchmakingOffsetMs)
            return Reply.Refused("server_restart");

        Join(account);
        return Reply.Done;
    }

    /// <summary>A player whose match has been found meanwhile keeps their seat.</summary>
    public Reply Handle(Account account, StopSearchGameQvdRequest request)
    {
        Leave(account);
        return Reply.Done;
    }

    public void Join(Account account)
    {
        if (waiting.Exists(entry => entry.Account == account))
            return;

        waiting.Add((account, loop.Now + (long)wait.TotalMilliseconds));
        account.Data.SearchGameData.InSearch = true;
        loop.After(wait, StartMatchIfDue);
        StartMatchIfDue();
    }

    public void Leave(Account account)
    {
        if (waiting.RemoveAll(entry => entry.Account == account) > 0)
            account.Data.SearchGameData.InSearch = false;
    }

    private void StartMatchIfDue()
    {
        if (waiting is not [var first, ..] || (first.Due > loop.Now && waiting.Count < Seats))
            return;

        matches.Start(RoomKind.Battle, waiting.ConvertAll(entry => entry.Account));
        waiting.Clear();
    }
}
