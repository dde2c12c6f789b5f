using Parvel.Content;

namespace Parvel.LocalServer.Tests;

/// <summary>Runs a match on a stepped clock, with no network. An error that the room logs fails the test.</summary>
public abstract class MatchRig : IMatchListener, IDisposable
{
    private readonly List<LogEntry> errors = [];
    private BattleRoom? room;
    private int thread;

    protected BattleRoom Room => room ?? throw new InvalidOperationException("Open or start a match first.");
    protected Match Match => Room.Match;

    /// <summary>The players' clients: the first plays in faction 0, the second in faction 1, and so on by turns.</summary>
    protected RigClient[] Clients { get; private set; } = [];

    protected List<PlayerResult> Results { get; } = [];
    protected List<string> Released { get; } = [];

    /// <summary>Assign before the match opens.</summary>
    protected BattleOptions Options { get; set; } = new() { PreStart = 0, Seed = 1 };

    /// <summary>What the room loads: the game's own, or the game's with a rig's own containers besides.</summary>
    protected virtual AssetCatalogue Catalogue => GameContent.Catalogue;

    /// <summary>Assign before the match opens: the player of each number from 1.</summary>
    protected Func<int, Player> Guest { get; set; } =
        number => new($"peer{number}", $"Player{number}") { PublicId = 100 + number };

    /// <summary>Assign before the match opens, to leave rules out. By default none makes decisions, so nobody else acts.</summary>
    protected Func<Rule, bool> Uses { get; set; } = rule => rule.Stage != RuleStage.Decisions;

    void IMatchListener.MatchEnded(PlayerResult result) => Results.Add(result);

    void IMatchListener.PlayerReleased(string peerId, string room) => Released.Add(peerId);

    public virtual void Dispose()
    {
        room?.Dispose();
        Logger.Process.Written -= Collect;
        GC.SuppressFinalize(this);
        Assert.True(
            errors.Count == 0,
            string.Join('\n', errors.Select(error => error.Exception?.ToString() ?? error.Message))
        );
    }

    /// <summary>Opens a room that nobody has connected to yet.</summary>
    /// <param name="observers">How many come after the players to watch.</param>
    protected void Open(int players = 1, RoomKind? kind = null, int observers = 0)
    {
        Player[] guests =
        [
            .. Enumerable.Range(1, players).Select(Guest),
            .. Enumerable
                .Range(1, observers)
                .Select(number => new Player($"observer{number}", $"Observer{number}")
                {
                    Faction = FactionComponent.OBSERVER_FACTION,
                }),
        ];
        var plan = new MatchPlan(BattleId: 7, kind ?? RoomKind.Battle, guests, Options) { Uses = Uses };
        thread = Environment.CurrentManagedThreadId;
        Logger.Process.Written += Collect;
        room = new BattleRoom(plan, this, new SteppedClock().GetUtcNow(), Catalogue);
        Clients = [.. guests.Select(guest => new RigClient(room, room.FindAttendee(guest.PeerId)!))];
    }

    /// <summary>Opens a room, joins the players and runs until the gates are open. The clients' inboxes start empty.</summary>
    protected void Start(int players = 1, RoomKind? kind = null)
    {
        Open(players, kind);
        Join(Clients);
        RunUntil(() => Match.IsUnderWay);
        Tick();
        Array.ForEach(Clients, client => client.Inbox.Clear());
    }

    /// <summary>Takes clients that hold nothing through the handshake.</summary>
    protected void Join(params RigClient[] clients)
    {
        Array.ForEach(clients, client => client.Connect(lastIndex: ServerInfoComponent.NoMessage));
        Tick();
        Array.ForEach(clients, client => client.Send(new SyncEntitiesEndedNetworkCommand()));
        Tick();
    }

    protected Seat SeatAt(int faction, int slot) => Match.Seats[faction * MatchNumbers.TeamSize + slot];

    protected void Tick() => Room.Tick(BattleRoom.TickLength);

    protected void RunFor(double seconds)
    {
        for (var ticks = Math.Ceiling(seconds / BattleRoom.TickLength.TotalSeconds); ticks > 0; ticks--)
            Tick();
    }

    protected void RunUntil(Func<bool> condition, double limit = 60)
    {
        for (var deadline = Time.Elapsed + limit; !condition(); Tick())
            Assert.True(Time.Elapsed < deadline, $"The condition did not hold within {limit} s of the match.");
    }

    // The process's log hears the room from its first moment, and the rooms of other tests too.
    private void Collect(LogEntry entry)
    {
        if (entry.Severity == LogSeverity.Error && Environment.CurrentManagedThreadId == thread)
            errors.Add(entry);
    }
}
