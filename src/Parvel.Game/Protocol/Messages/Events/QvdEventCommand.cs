namespace Commands;

/// <summary>A server has pushed an event of the kind <typeparamref name="TEvent"/>.</summary>
public record struct QvdEventCommand<TEvent, TValue>(TValue Value) : IGlobalCommand
    where TEvent : IEvent<TValue>;
