namespace Parvel;

/// <summary>Turns pushed events into global commands.</summary>
public interface IEvents
{
    /// <summary>Reads an index and a payload; an unknown index or an unreadable payload raises nothing.</summary>
    bool TryExecute(IBinaryReadStream stream, World world);
}

/// <summary>A table of events, in which an event's position is its index on the wire.</summary>
public sealed class Events : IEvents
{
    private readonly List<IEventEmitter> emitters = [];

    public byte Count => checked((byte)emitters.Count);

    public TEvent Add<TEvent, TValue>(TEvent added)
        where TEvent : IEvent<TValue>
    {
        emitters.Add(new EventEmitter<TEvent, TValue>(added));
        return added;
    }

    public bool TryExecute(IBinaryReadStream stream, World world) =>
        stream.TryReadByte(out var index) && index < emitters.Count && emitters[index].ExecuteCommand(stream, world);
}
