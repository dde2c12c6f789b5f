using System.CommandLine;
using Parvel.Content;
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>The accounts' side of battles: it seats players, tells their clients where to go, and pays them afterwards.</summary>
public sealed class Matches
    : IHandler<ClarifyBattleConnectionQvdRequest>,
        IHandler<JoinToTutorialQvdRequest>,
        IMatchListener,
        IDisposable
{
    private readonly GameLoop loop;
    private readonly Accounts accounts;
    private readonly Sessions sessions;
    private readonly BattleServer battles;

    public Matches(GameLoop loop, Accounts accounts, Sessions sessions, ServerAddress address, ParseResult options)
    {
        (this.loop, this.accounts, this.sessions) = (loop, accounts, sessions);
        battles = new BattleServer(address, BattleCommandLine.Read(options), this);
    }

    /// <summary>The UDP port of every battle room.</summary>
    public int BattlePort => battles.Port;

    /// <summary>Tells a client that has just started whether a room is waiting for it.</summary>
    public Reply Handle(Account account, ClarifyBattleConnectionQvdRequest request) =>
        Reply.With(new IntValue((int)account.Data.BattleState.Type));

    /// <summary>Opens a tutorial room for a player who has not passed it, alone on the western side.</summary>
    public Reply Handle(Account account, JoinToTutorialQvdRequest request)
    {
        if (account.Progress.IsTutorialPassed.Value)
            return Reply.Refused("tutorial_passed");
        if (account.Data.BattleState.Type != BattleStateType.None)
            return Reply.Refused("in_battle");
        // A search that waits would seat the player in its match too, and then they would sit in two rooms at once.
        if (account.Data.SearchGameData.InSearch)
            return Reply.Refused("in_search");

        Start(RoomKind.Tutorial, new Dictionary<Account, int?> { [account] = 0 }, role: BattleStateType.Tutorial);
        return Reply.Done;
    }

    /// <summary>Opens a room for these players, each on their side or on the emptier one; their clients go there as soon as the turn's push arrives.</summary>
    /// <param name="classes">The heroes that players have chosen for each tier, where they have.</param>
    public void Start(
        RoomKind kind,
        IReadOnlyDictionary<Account, int?> players,
        IReadOnlyDictionary<Account, ClassInfo[]>? classes = null,
        BattleStateType role = BattleStateType.Battle
    )
    {
        var tickets = battles.Open(
            kind,
            [
                .. players.Select(each =>
                    Introduce(each.Key) with
                    {
                        Faction = each.Value,
                        Classes = classes?.GetValueOrDefault(each.Key) ?? [],
                    }
                ),
            ]
        );
        foreach (var account in players.Keys)
            Seat(account, role, tickets.Single(ticket => ticket.PeerId == account.Id));
        if (tickets is [var first, ..])
            Log.Info($"Opened room {first.Room} ({kind.Name}) for {string.Join(", ", players.Keys.Select(Describe))}");
    }

    /// <summary>Lets the player go from the room that they are seated in, for one who has left it by other means.</summary>
    public void Leave(Account account)
    {
        if (account.Data.BattleState.ConnectionData.RoomId is { } room)
            battles.Release(room, account.Id);
    }

    public void Dispose() => battles.Dispose();

    // These two come from the battle thread.
    void IMatchListener.MatchEnded(PlayerResult result) =>
        WithAccount(result.PeerId, account => Settle(account, result));

    void IMatchListener.PlayerReleased(string peerId, string room) =>
        WithAccount(
            peerId,
            account =>
            {
                Log.Info($"{Describe(account)} has left room {room}");
                // One who has left the tutorial may already be on the way to a battle.
                if (account.Data.BattleState.ConnectionData.RoomId == room)
                    account.LeaveBattle();
            }
        );

    private static Player Introduce(Account account) =>
        new(account.Id, account.Progress.Name ?? "")
        {
            PublicId = account.Progress.PublicId,
            Skins = account.Progress.SelectedSkins.ToDictionary(choice => choice.Key, choice => choice.Value.Value),
            Heroes = [.. ClassChoiceContent.Classes.Where(id => account.Progress.ContainsReward(id))],
            Rating = account.Progress.GetCurrencyAmount(CurrencyRating).Value,
        };

    private void Seat(Account account, BattleStateType role, Ticket ticket)
    {
        var state = account.Data.BattleState;
        state.Type = role;
        state.ClusterId = VersionConfiguration.Region;
        var room = state.ConnectionData;
        (room.RoomId, room.Host, room.Port, room.Token) = (ticket.Room, account.ServerHost, battles.Port, ticket.Token);

        // The search flag stays: the menu gives way to the loading screen only while it shows a search.
        account.Data.SearchGameData.GameFound = true;
        account.Data.SearchGameData.InBattle = true;
    }

    private void Settle(Account account, PlayerResult result)
    {
        // A client that is told of a search while it shows the result would restart at once.
        if (account.Data.SearchGameData.GameFound)
            account.Data.SearchGameData.InSearch = false;

        var progress = account.Progress;
        progress.IncreaseBattleCount();
        progress.Statistics[UserStatisticDescription.BattleCount].Value = progress.BattleCount;
        progress.LastGameRewardData.Gold = Pay(account, CurrencyGold, result.Rewards.Gold);
        progress.LastGameRewardData.Rating = Pay(account, CurrencyRating, result.Rewards.Rating);
        progress.LastGameRewardData.SeasonRating = Pay(account, CurrencySeasonRating, result.Rewards.SeasonRating);
        var paid = progress.LastGameRewardData;
        Log.Info(
            $"{Describe(account)} {(result.IsWin ? "won" : "lost")} a match: {paid.Gold} gold, {paid.Rating} rating, "
                + $"{paid.SeasonRating} season rating"
        );
    }

    /// <summary>A player as the log names them: by what others see, never by the private id that signs them in.</summary>
    private static string Describe(Account account) =>
        $"{account.Progress.Name ?? "a player with no name yet"} ({account.Progress.PublicId})";

    private int Pay(Account account, int currencyId, int amount)
    {
        var paid = account.Progress.Earn(currencyId, amount);
        sessions.Push(
            account,
            ClientEvents.ApplyReward,
            new() { Data = new CurrencyProgressionRewardData(0, currencyId, paid) }
        );
        return paid;
    }

    private void WithAccount(string id, Action<Account> work) =>
        loop.Post(() =>
        {
            if (accounts.Find(id) is { } account)
                work(account);
        });
}
