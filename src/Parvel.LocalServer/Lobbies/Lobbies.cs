/*
 * Keeps the custom lobbies and the record of which account is in which, from the moment players
 * are handed over until a battle opens for them. Open places accounts through Bring, which also
 * writes the room's address into their data; Enter then greets the session that connects. Handle
 * unpacks each frame for Act, which leaves the rules to Lobby and broadcasts the result through
 * Tell. Bring, Withdraw and Play keep the lobby table and the account table in step, so membership
 * should change only through them. The absence and swap timers look at the state again when they
 * fire, because it may have changed while they waited.
 */
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>
/// The room of the custom lobbies. Its clients send command frames and hear the lobby's whole state after every change
/// and once a second. When any of its players starts, a short countdown runs and the lobby becomes a battle.
/// </summary>
public sealed class Lobbies : IRoom, IHandler<QOVAMessage>
{
    public const string RoomId = "lobby";

    public static readonly TimeSpan Countdown = TimeSpan.FromSeconds(3);
    public static readonly TimeSpan SwapTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(1);

    private static readonly IReadOnlySet<int> HeroClasses = ClassChoiceContent.Classes.ToHashSet();

    /// <summary>
    /// Sorted by id, which gives Open its lowest-id-first choice and Shift its notion of a
    /// neighbour.
    /// </summary>
    private readonly SortedDictionary<int, Lobby> lobbies = [];
    private readonly Dictionary<Account, Lobby> lobbyOf = [];
    /// <summary>
    /// Due times in the loop's milliseconds, held only from Start until Play.
    /// </summary>
    private readonly Dictionary<Lobby, long> startsAt = [];
    private readonly GameLoop loop;
    private readonly Sessions sessions;
    private readonly RoomListener listener;
    private readonly Matches matches;
    private int lastId;

    public Lobbies(GameLoop loop, Sessions sessions, RoomListener listener, Matches matches)
    {
        (this.loop, this.sessions, this.listener, this.matches) = (loop, sessions, listener, matches);
        loop.After(Heartbeat, Beat);
    }

    public string Role => RoleNames.Lobby;

    public Lobby? Of(Account account) => lobbyOf.GetValueOrDefault(account);

    /// <summary>Seats the players in the open lobby that has room, else in a new one.</summary>
    public void Open(IReadOnlyList<Account> players)
    {
        foreach (var account in players)
        {
            // New already puts the account in the lobby it creates, so the Join inside Bring then
            // changes nothing.
            var lobby = lobbies.Values.FirstOrDefault(each => each.HasRoom) ?? New(account);
            Bring(account, lobby);
        }
    }

    public bool Admits(Account account, string roomId) => roomId == RoomId && lobbyOf.ContainsKey(account);

    public void Enter(Session session)
    {
        if (Of(session.Account) is not { } lobby)
            return;

        session.Send(Frames.Pack(new ConnectLobbyNetworkCommand(lobby.Id)));
        var heroes = lobby.Heroes.GetValueOrDefault(session.Account) ?? Lobby.Tiers;
        session.Send(Frames.Pack(new SyncPlayerClassInfoCommand(heroes)));
        Tell(lobby);
    }

    /// <summary>A player who stays away leaves the lobby, unless its match has begun.</summary>
    public void Leave(Session session)
    {
        var account = session.Account;
        loop.After(
            Parties.AbsenceTime,
            () =>
            {
                // Both conditions are read when the timer fires: a player who has reconnected
                // stays, and one who has shifted meanwhile is dropped from the lobby they are in
                // now.
                if (!sessions.Of(account, Role).Any() && Of(account) is { IsStarted: false } lobby)
                    Drop(account, lobby);
            }
        );
    }

    public Reply Handle(Account account, QOVAMessage request)
    {
        if (request.Bytes is not { } bytes || !ResolversMap.TryUnpackResolverContainer(bytes, out var frame))
            return Reply.Refused("malformed");

        // A well-formed frame from an account in no lobby is ignored, yet still answered as done.
        if (Of(account) is { } lobby)
            Act(account, lobby, frame);
        return Reply.Done;
    }

    private void Act(Account account, Lobby lobby, CommandDataContainer frame)
    {
        if (frame.TryRead(out SwitchLobbySlotNetworkCommand seat))
            lobby.Switch(account, seat.To, seat.SlotIndex, loop.Now);
        else if (frame.TryRead(out SwapLobbySlotRequestNetworkCommand swap))
            Ask(account, lobby, swap);
        else if (frame.TryRead(out SwapLobbySlotResponseNetworkCommand answer))
            lobby.AnswerSwap(account, answer.Result, loop.Now);
        else if (frame.TryRead(out SwitchLobbyNetworkCommand shift))
            Shift(account, lobby, shift.LobbyShift);
        else if (frame.TryRead(out StartMatchNetworkCommand _))
            Start(account, lobby);
        else if (frame.TryRead(out SyncPlayerClassInfoCommand picks))
            lobby.ChooseHeroes(account, picks.ClassInfo, HeroClasses);
        else
            return;

        // Reached even when the lobby turned the command down, so the sender's screen returns to
        // the actual state; only an unrecognised frame skips it.
        Tell(lobby);
    }

    private void Ask(Account asker, Lobby lobby, SwapLobbySlotRequestNetworkCommand swap)
    {
        if (lobby.AskSwap(asker, swap.RequestedSlot, swap.RequestedIndex) is not { } asked)
            return;

        Send(asked, new SwapLobbySlotRequestNetworkCommand(asker.Id, swap.RequestedSlot, swap.RequestedIndex));
        loop.After(
            SwapTime,
            () =>
            {
                // Succeeds only while this asker's request is still pending, so an answered swap
                // sends no abort.
                if (lobby.WithdrawSwap(asked, asker))
                    Send(asked, new SwapLobbySlotAbortNetworkCommand());
            }
        );
    }

    /// <summary>
    /// Moves the player to a neighbouring lobby that has room. One that has none leaves them where they are, and is
    /// not answered: a switch has no failure reply.
    /// </summary>
    private void Shift(Account account, Lobby lobby, int shift)
    {
        var ids = lobbies.Keys.ToList();
        // Steps by position, not by id: with lobbies 1, 3 and 4, a shift of 1 from 3 gives 4. A
        // step past either end gives 0, which matches no lobby because ids start at 1.
        var target = ids.ElementAtOrDefault(ids.IndexOf(lobby.Id) + shift);
        if (shift == 0 || lobbies.GetValueOrDefault(target) is not { HasRoom: true } next || next == lobby)
            return;

        // Must come before Bring, since Withdraw deletes the account's entry in lobbyOf and would
        // otherwise erase the new one.
        Withdraw(account, lobby);
        Bring(account, next);
        // Told of the move first, the client shows the new lobby's state that follows instead of waiting for the next.
        Send(account, new SwitchLobbySuccessNetworkCommand(next.Id, lobby.Id));
        Tell(next);
    }

    private void Start(Account account, Lobby lobby)
    {
        if (!lobby.Start(account))
            return;

        // Lobby.Start succeeds once per lobby, so there is one due time and one Play for each.
        startsAt[lobby] = loop.Now + (long)Countdown.TotalMilliseconds;
        loop.After(Countdown, () => Play(lobby));
    }

    /// <summary>Everyone goes to the battle, each on their seat's side or as an observer; who does not fit goes back to the menu.</summary>
    private void Play(Lobby lobby)
    {
        var sides = lobby.Sides();
        // Players with a team seat all go; those without one, observers included, fill what is
        // left of the ten places. With seven seated, at most three more are taken, and their null
        // side lets the battle choose.
        var players = sides
            .Where(side => side.Value is not null)
            .Concat(
                sides.Where(side => side.Value is null).Take(2 * Lobby.TeamSeats - sides.Count(s => s.Value is 0 or 1))
            )
            .ToDictionary();
        foreach (var account in lobby.Present.ToList())
        {
            lobbyOf.Remove(account);
            if (!players.ContainsKey(account))
                account.LeaveBattle();
        }

        lobbies.Remove(lobby.Id);
        startsAt.Remove(lobby);
        // A lobby can be empty by now, as its players may shift away during the countdown.
        if (players.Count > 0)
            matches.Start(RoomKind.Battle, players, lobby.Heroes);
    }

    private Lobby New(Account first)
    {
        var lobby = new Lobby(++lastId, first);
        lobbies[lobby.Id] = lobby;
        return lobby;
    }

    private void Bring(Account account, Lobby lobby)
    {
        lobby.Join(account);
        lobbyOf[account] = lobby;
        // A type other than None also makes the queue and the tutorial refuse this player while
        // they are in the lobby.
        var state = account.Data.BattleState;
        state.Type = BattleStateType.Lobby;
        state.ClusterId = VersionConfiguration.Region;
        listener.AddressOf(RoomId, account).CopyTo(state.ConnectionData);
        account.Data.SearchGameData.InSearch = true;
        account.Data.SearchGameData.GameFound = true;
    }

    private void Withdraw(Account account, Lobby lobby)
    {
        // Those returned had been asked to swap by the leaving player, so their open prompt has to
        // be closed.
        foreach (var stranded in lobby.Remove(account))
            Send(stranded, new SwapLobbySlotAbortNetworkCommand());
        lobbyOf.Remove(account);
        if (lobby.IsEmpty)
            lobbies.Remove(lobby.Id);
        else
            Tell(lobby);
    }

    private void Drop(Account account, Lobby lobby)
    {
        // Withdraw leaves the account's battle state alone, because a shift overwrites it at once;
        // leaving for good has to clear it as well.
        Withdraw(account, lobby);
        account.LeaveBattle();
    }

    private void Beat()
    {
        foreach (var lobby in lobbies.Values)
            Tell(lobby);
        // Each beat schedules the next, so the single call in the constructor keeps it going.
        loop.After(Heartbeat, Beat);
    }

    private void Tell(Lobby lobby)
    {
        // Seconds left of the countdown, such as 1.5 when 1500 ms remain; 0 when none runs or it
        // is overdue.
        var left = startsAt.TryGetValue(lobby, out var due) ? Math.Max(0, due - loop.Now) / 1000f : 0;
        var update = new UpdateLobbyInfoNetworkCommand(
            lobby.Id,
            lobby.IsStarted,
            lobby.Info(left),
            Lobby.SwitchDelayMs
        );
        foreach (var account in lobby.Present)
            Send(account, update);
    }

    private void Send<T>(Account account, T command)
        where T : struct, INetworkCommand
    {
        // Packed once for all of the account's lobby sessions; an account with none connected is
        // sent nothing and catches up through Enter.
        var frame = Frames.Pack(command);
        foreach (var session in sessions.Of(account, Role))
            session.Send(frame);
    }
}
