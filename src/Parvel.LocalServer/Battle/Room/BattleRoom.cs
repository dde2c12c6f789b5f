using MessagePack;
using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>One match on an engine host of its own, with its players' sessions. Its time moves only when it is ticked.</summary>
public sealed class BattleRoom : IDisposable
{
    public static readonly TimeSpan TickLength = TimeSpan.FromMilliseconds(33);

    private readonly HostedWorld hosted;
    private readonly Replicator replicator;
    private readonly Reception reception;

    public BattleRoom(MatchPlan plan, IMatchListener listener, DateTimeOffset now, AssetCatalogue? catalogue = null)
    {
        Host = new EngineHost(new SteppedClock(now), catalogue ?? GameContent.Catalogue);
        if (plan.Options.Seed is { } seed)
            Host.Random = new Random(seed);

        // Bots draw their chances from their GUIDs.
        var guids = plan.Options.Seed is null ? null : new SeededGuidGenerator(plan.Options.Seed.Value);
        hosted = new HostedWorld(Host, $"battle-{plan.BattleId}", WorldSides.Server, guids, HostedSystems.All);
        using var scope = Enter();
        Match = new Match(hosted.World, plan);
        replicator = new Replicator(Match);
        reception = new Reception(Match, replicator, listener);
        Match.Open(replicator, reception);
    }

    public EngineHost Host { get; }
    public Match Match { get; }

    /// <summary>Whether every player has been released, so that nobody is left to play for.</summary>
    public bool IsDeserted => reception.Attendees.TrueForAll(static attendee => attendee.IsReleased);

    public Attendee? FindAttendee(string peerId) => reception.Attendees.Find(each => each.Player.PeerId == peerId);

    /// <summary>Makes this room the thread's current one, for code that finds its host or world through statics.</summary>
    public HostScope Enter()
    {
        ClientWorldManager.World = hosted.World;
        return Host.Enter();
    }

    /// <summary>Runs the rules, tells the clients what has changed, and then lets in those who wait.</summary>
    public void Tick(TimeSpan elapsed)
    {
        using var scope = Enter();
        Host.Step(elapsed.TotalSeconds);
        replicator.Replicate(reception.Attendees);
        reception.Serve();
    }

    /// <summary>Acts on a client's command frame. One that does not decode costs its sender the connection.</summary>
    public void Receive(Attendee sender, IClientLink link, ReadOnlyMemory<byte> frame)
    {
        if (Host.IsDisposed || !sender.IsOn(link))
            return;

        using var scope = Enter();
        try
        {
            if (!ResolversMap.TryUnpackResolverContainer(frame, out var command))
                sender.Expel("it sent a broken frame");
            else if (!reception.TryHandle(sender, command) && sender.IsPlaying)
                Match.Intents.Dispatch(sender.Seat, command);
        }
        catch (MessagePackSerializationException)
        {
            sender.Expel("it sent a command that does not decode");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Acts on a request that is not a command frame: those of the chat.</summary>
    /// <returns>Why it is refused, or null.</returns>
    public string? Answer(Attendee sender, IClientLink link, IMessage request)
    {
        if (Host.IsDisposed || !sender.IsOn(link) || sender.IsReleased)
            return "unauthorized";

        using var scope = Enter();
        return (request, Match.World.GetSingleSystem<ChatRule>()) switch
        {
            (AddChatMessageQdvRequest line, { } chat) => chat.Say(sender.Seat, line.Channel, line.Message),
            (ReceiveChatHistoryQdvRequest asked, { } chat) => chat.Subscribe(sender.Seat, asked.Channel),
            _ => "unsupported",
        };
    }

    /// <summary>Sends everyone home without a result.</summary>
    /// <summary>Lets the player go without a word to the client, which has left by itself.</summary>
    public void Release(string peerId)
    {
        if (FindAttendee(peerId) is { } attendee)
            reception.Release(attendee);
    }

    public void Abandon() => reception.Attendees.ForEach(reception.Dismiss);

    public void Dispose()
    {
        using (Enter())
            hosted.Dispose();

        Host.Dispose();
        ClientWorldManager.World = null;
    }
}
