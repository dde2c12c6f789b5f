namespace Parvel;

/// <summary>Reads the payload of one kind of event and raises its command.</summary>
internal interface IEventEmitter
{
    void ExecuteCommand(IBinaryReadStream stream, World world);
}

/// <inheritdoc cref="IEventEmitter"/>
internal sealed class EventEmitter<TEvent, TValue>(TEvent emitted) : IEventEmitter
    where TEvent : IEvent<TValue>
{
    /// <exception cref="Exception">The payload cannot be read; no command is raised.</exception>
    public void ExecuteCommand(IBinaryReadStream stream, World world)
    {
        if (!emitted.Serializer.TryGet(stream, out var value))
#pragma warning disable CA2201
            throw new Exception();
#pragma warning restore CA2201

        world.Command(new QvdEventCommand<TEvent, TValue>(value));
    }
}
