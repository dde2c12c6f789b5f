/*
 * Hashes each byte sequence given to Log with 32-bit FNV-1a, counts how often each hash recurs,
 * and has Print log those seen at least four times, most frequent first.
 */
namespace Parvel;

/// <summary>A diagnostic that finds the same bytes being deserialized again and again.</summary>
public sealed class SerializeCounter : Behaviour
{
    private const uint FnvOffsetBasis = 2166136261;
    private const uint FnvPrime = 16777619;
    private const int MinReportedCount = 4;
    private const int MaxReportedEntries = 40;

    private readonly Dictionary<uint, (string Name, int Count)> counters = [];
    private int countAllDeserialize;

    /// <summary>
    /// The attribute applies to the backing field, so the value is separate on each thread: only
    /// the thread that ran OnWake sees the instance, and others read null.
    /// </summary>
    [field: ThreadStatic]
    public static SerializeCounter? Instance { get; private set; }

    public void Log(ReadOnlySpan<byte> bytes, string name)
    {
        var hash = FnvOffsetBasis;
        foreach (var value in bytes)
            hash = (hash ^ value) * FnvPrime;

        // The first name logged for a hash stays; the same bytes under another name only raise the
        // count.
        counters[hash] = counters.TryGetValue(hash, out var known) ? (known.Name, known.Count + 1) : (name, 1);
        countAllDeserialize++;
    }

    public void Print()
    {
        var repeated = counters
            .Values.Where(entry => entry.Count >= MinReportedCount)
            .OrderByDescending(entry => entry.Count)
            .Take(MaxReportedEntries)
            .Select(entry => $"\n{entry.Count} x {entry.Name}");
        Engine.Log.Info($"{countAllDeserialize} deserialized{string.Concat(repeated)}");
    }

    protected override void OnWake()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }
}
