using System.CommandLine;

namespace Parvel.LocalServer;

/// <summary>
/// Gathers searching players for a moment, then sends them all into one match; bots take the other seats. A party
/// searches as one, started by its leader, and lands on one side. With <c>--lobby</c> they go to a custom lobby instead.
/// </summary>
public sealed class MatchQueue : IHandler<StartSearchGameQvdRequest>, IHandler<StopSearchGameQvdRequest>
{
    private const int Sides = 2;
    private const int SideSeats = 5;
    private const int DefaultWaitSeconds = 2;

    private static readonly Option<int> WaitSeconds = new Option<int>("--queue-seconds")
    {
        Description = "How long a search waits for other players before bots fill the match",
        DefaultValueFactory = _ => DefaultWaitSeconds,
    }.Within(0);

    private static readonly Option<bool> ToLobby = new("--lobby")
    {
        Description = "Seat searching players in a custom lobby, where they choose their sides and start the match",
    };

    private readonly List<(IReadOnlyList<Account> Group, long Due)> waiting = [];
    private readonly GameLoop loop;
    private readonly Matches matches;
    private readonly PartyBook parties;
    private readonly Lobbies lobbies;
    private readonly TimeSpan wait;
    private readonly bool toLobby;

    public MatchQueue(
        GameLoop loop,
        Matches matches,
        PartyBook parties,
        Lobbies lobbies,
        UserRoom users,
        ParseResult options
    )
    {
        (this.loop, this.matches, this.parties, this.lobbies) = (loop, matches, parties, lobbies);
        wait = TimeSpan.FromSeconds(options.GetValue(WaitSeconds));
        toLobby = options.GetValue(ToLobby);
        users.WentOffline += Leave;
    }

    public Reply Handle(Account account, StartSearchGameQvdRequest request)
    {
        var group = parties.GroupOf(account);
        if (parties.Of(account) is { } party && party.Leader != account)
            return Reply.Refused("not_party_leader");

        if (group.Any(member => member.Data.BattleState.Type != BattleStateType.None))
            return Reply.Refused("already_in_room");

        if (account.Data.RestartTs.Value - loop.Now <= UserRestartDescription.RestartMatchmakingOffsetMs)
            return Reply.Refused("server_restart");

        Join(group);
        return Reply.Done;
    }

    /// <summary>Stops the search of the player's whole party. A player whose match has been found keeps their seat.</summary>
    public Reply Handle(Account account, StopSearchGameQvdRequest request)
    {
        Leave(account);
        return Reply.Done;
    }

    public void Join(Account account) => Join([account]);

    /// <summary>Takes the group in which the player waits out of the queue.</summary>
    public void Leave(Account account)
    {
        var index = waiting.FindIndex(entry => entry.Group.Contains(account));
        if (index < 0)
            return;

        foreach (var member in waiting[index].Group)
            member.Data.SearchGameData.InSearch = false;
        waiting.RemoveAt(index);
    }

    private void Join(IReadOnlyList<Account> group)
    {
        if (waiting.Exists(entry => entry.Group.Intersect(group).Any()))
            return;

        waiting.Add(([.. group], loop.Now + (long)wait.TotalMilliseconds));
        foreach (var member in group)
            member.Data.SearchGameData.InSearch = true;
        loop.After(wait, StartMatchIfDue);
        StartMatchIfDue();
    }

    private void StartMatchIfDue()
    {
        while (waiting is [var first, ..] && (first.Due <= loop.Now || WaitingPlayers >= Sides * SideSeats))
            StartMatch();
    }

    private int WaitingPlayers => waiting.Sum(entry => entry.Group.Count);

    /// <summary>Groups take the side with more room, in the order they came; one that fits neither waits for the next.</summary>
    private void StartMatch()
    {
        var sides = new List<Account>[Sides];
        for (var side = 0; side < Sides; side++)
            sides[side] = [];

        foreach (var entry in waiting.ToList())
        {
            var side = sides[0].Count <= sides[1].Count ? 0 : 1;
            if (sides[side].Count + entry.Group.Count > SideSeats)
                continue;

            sides[side].AddRange(entry.Group);
            waiting.Remove(entry);
        }

        var factions = sides.SelectMany((players, side) => players.Select(player => (player, side)));
        if (toLobby)
            lobbies.Open([.. factions.Select(seat => seat.player)]);
        else
            matches.Start(RoomKind.Battle, factions.ToDictionary(seat => seat.player, seat => (int?)seat.side));
    }
}
