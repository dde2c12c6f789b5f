using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>Small values by key, kept in one file or, without a path, in memory. A host saves changes at the end of the frame.</summary>
/// <param name="files">What writes the file; without it, a file that cannot be written is only logged.</param>
[Shared]
public sealed class Preferences(string? path = null, SavedFiles? files = null)
{
    private readonly Dictionary<string, string> values = Read(path);
    private readonly SavedFiles files = files ?? new SavedFiles(TimeProvider.System);
    private bool hasChanged;

    public bool Has(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public void Set(string key, string value)
    {
        hasChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Remove(string key) => hasChanged |= values.Remove(key);

    public void Save()
    {
        if (!hasChanged || path is null)
            return;
        hasChanged = false;
        files.Write(path, JsonSerializer.SerializeToUtf8Bytes(values));
    }

    private static Dictionary<string, string> Read(string? path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? []
                : [];
        }
        catch (JsonException damaged)
        {
            // The defaults apply, and the damaged file is kept beside them.
            PrivateFile.SetAside(path!, damaged.Message);
            return [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read, so the defaults apply: {exception.Message}");
            return [];
        }
    }

    private T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
