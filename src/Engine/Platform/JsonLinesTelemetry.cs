using System.Text;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Appends every event, with the user id, the settings it was started with and the properties set so far, as one
/// JSON line to a file of this machine. It opens no connection: the file is what a desktop keeps in place of an
/// analytics service. The service's key is a secret of the deployment, and no line holds it.
/// </summary>
public sealed class JsonLinesTelemetry(string path) : ITelemetry
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = false };

    private readonly Dictionary<string, object?> properties = [];
    private Dictionary<string, object?> settings = [];

    public string Path { get; } = path;
    public string? UserId { get; set; }

    public void Start(string key, IReadOnlyDictionary<string, object?> settings) =>
        this.settings = settings.ToDictionary();

    public Task<string> GetDeviceId() => Task.FromResult(Platform.DeviceId);

    public void SetProperty(string name, object? value) => properties[name] = value;

    public void Send(TelemetryEvent happening)
    {
        var line = new Dictionary<string, object?>
        {
            ["event"] = happening.Name,
            ["user_id"] = UserId,
            ["values"] = happening.Values,
        };
        if (settings.Count > 0)
            line["settings"] = settings;
        if (properties.Count > 0)
            line["properties"] = properties;

        try
        {
            PrivateFile.CreateFolder(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
            PrivateFile.Append(Path, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(line, Options) + "\n"));
        }
        catch (IOException problem)
        {
            Log.Warning($"An analytics event could not be kept: {problem.Message}");
        }
    }
}
