namespace Engine;

/// <summary>Something that happened, as an analytics service is told of it.</summary>
public sealed record TelemetryEvent(string Name, IReadOnlyDictionary<string, object?> Values);

/// <summary>A service that collects events about a player.</summary>
[Shared]
public interface ITelemetry
{
    string? UserId { get; set; }

    /// <summary>Starts the service with its key and the settings it is given beside it.</summary>
    void Start(string key, IReadOnlyDictionary<string, object?> settings);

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
    public string? Key { get; private set; }
    public IReadOnlyDictionary<string, object?> Settings { get; private set; } = new Dictionary<string, object?>();
    public IReadOnlyCollection<TelemetryEvent> Events => events;
    public IReadOnlyDictionary<string, object?> Properties => properties;

    public void Start(string key, IReadOnlyDictionary<string, object?> settings)
    {
        Key = key;
        Settings = settings.ToDictionary();
    }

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
