using Network;

namespace Parvel.LocalServer;

/// <summary>One authorised peer in one room, and what it has yet to be told.</summary>
public sealed class Session(ServerConnection connection, Account account, IRoom room, string roomId)
{
    private const int PushCapacity = 256;

    private static readonly DataObserverBuilder Observers = new();

    private readonly List<Func<byte[]?>> mirrors = [];

    /// <summary>What watches the mirrored trees, so that a turn compares only a tree that something has changed.</summary>
    private readonly List<IDataObserver> watches = [];
    private readonly List<byte[]> events = [];

    public Account Account => account;
    public IRoom Room => room;
    public string RoomId => roomId;

    internal ServerConnection Connection => connection;

    /// <summary>Pushes a tree whole at the end of this turn, and its changes at the end of every later one.</summary>
    public void Mirror<T>(T tree, IPolicy policy, ClientMessageType whole, ClientMessageType changes)
        where T : IData, new()
    {
        var replica = new DataReplica(new T(), policy);
        var isKnown = false;
        var watch = Observers.Build(tree, policy);
        watch.Activate();
        watches.Add(watch);
        mirrors.Add(() =>
        {
            if (!watch.IsMarkChanged)
                return null;

            watch.CompleteChanges();
            if (isKnown)
                return replica.HasChanges(tree) ? Encode(changes, stream => replica.WriteChanges(tree, stream)) : null;

            isKnown = true;
            return Encode(whole, stream => replica.WriteWhole(tree, stream));
        });
    }

    /// <summary>Sends a command frame at the end of this turn, as a game message that is never replayed.</summary>
    public void Send(byte[] frame) => events.Add(GameMessage.Envelope(GameMessage.NotReplayed, frame));

    /// <summary>Sends an event at the end of this turn, after the changes of the mirrored trees.</summary>
    public void Push<T>(IEvent<T> pushed, T value) =>
        events.Add(Encode(ClientMessageType.Event, stream => stream.WriteEvent(pushed, value)));

    internal void Flush()
    {
        try
        {
            foreach (var push in mirrors.Select(next => next()).OfType<byte[]>().Concat(events))
                connection.Push(push);
        }
        catch (ArgumentException beyondLimits)
        {
            // The client's copy can no longer follow by changes; connecting again gets it a whole one.
            Log.Exception(beyondLimits);
            StopWatching();
            connection.Disconnect();
        }

        events.Clear();
    }

    /// <summary>Stops following the trees, which outlive the session.</summary>
    internal void StopWatching()
    {
        watches.ForEach(watch => watch.Deactivate());
        watches.Clear();
        mirrors.Clear();
    }

    internal void DiscardEvents() => events.Clear();

    private static byte[] Encode(ClientMessageType type, Action<IBinaryWriteStream> writeBody)
    {
        var stream = new BinaryWriteStream(PushCapacity);
        stream.WriteByte((byte)type);
        writeBody(stream);
        return stream.ToArray();
    }
}
