namespace Parvel;

/// <summary>Reads the payload of one kind of event and raises its command.</summary>
internal interface IEventEmitter
{
    bool ExecuteCommand(IBinaryReadStream stream, World world);
}

/// <inheritdoc cref="IEventEmitter"/>
internal sealed class EventEmitter<TEvent, TValue>(TEvent emitted) : IEventEmitter
    where TEvent : IEvent<TValue>
{
    public bool ExecuteCommand(IBinaryReadStream stream, World world)
    {
        // An unreadable payload is dropped rather than thrown: an exception here leaves the receive loop and cuts the
        // game's whole frame short, every system after the receiver unrun, once for each corrupt push a server sends.
        if (!emitted.Serializer.TryGet(stream, out var value))
            return false;

        world.Command(new QvdEventCommand<TEvent, TValue>(value));
        return true;
    }
}
