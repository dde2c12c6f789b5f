namespace Engine;

/// <summary>Something that happened, as an analytics service is told of it.</summary>
public sealed record TelemetryEvent(string Name, IReadOnlyDictionary<string, object?> Values);

/// <summary>A service that collects events about a player.</summary>
[Shared]
public interface ITelemetry
{
    string? UserId { get; set; }

    Task<string> GetDeviceId();

    void SetProperty(string name, object? value);

    void Send(TelemetryEvent happening);
}

/// <summary>Keeps the latest events in memory and sends them nowhere.</summary>
public sealed class RecordingTelemetry : ITelemetry
{
    private const int Capacity = 256;

    private readonly Queue<TelemetryEvent> events = new();
    private readonly Dictionary<string, object?> properties = [];

    public string? UserId { get; set; }
    public IReadOnlyCollection<TelemetryEvent> Events => events;
    public IReadOnlyDictionary<string, object?> Properties => properties;

    public Task<string> GetDeviceId() => Task.FromResult(Platform.DeviceId);

    public void SetProperty(string name, object? value) => properties[name] = value;

    public void Send(TelemetryEvent happening)
    {
        if (events.Count == Capacity)
            events.Dequeue();
        // Callers reuse their dictionaries.
        events.Enqueue(happening with { Values = happening.Values.ToDictionary() });
    }
}
