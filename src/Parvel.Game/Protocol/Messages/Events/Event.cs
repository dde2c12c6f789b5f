namespace Parvel;

/// <summary>An event's position in its table.</summary>
public interface IEventHeader
{
    byte Index { get; }
}

/// <summary>An event and the wire form of its payload.</summary>
public interface IEvent<T> : IEventHeader
{
    ISerializer<T> Serializer { get; }
}

/// <summary>The base of events; each kind is a type of its own, so that a system can react to just that one.</summary>
public record Event<T>(byte Index, ISerializer<T> Serializer) : IEvent<T>;

/// <summary>The server's half of an event.</summary>
public static class EventExtensions
{
    public static void WriteEvent<T>(this IBinaryWriteStream stream, IEvent<T> pushed, T value)
    {
        stream.WriteByte(pushed.Index);
        pushed.Serializer.Put(value, stream);
    }
}
