namespace Engine;

/// <summary>Everything that can be loaded, by key, GUID and label. Once filled, hosts on several threads may share it.</summary>
/// <remarks>Entries of unrelated types may have the same key: a sprite and a template both called "Wood".</remarks>
[Shared]
public sealed class AssetCatalogue
{
    private readonly List<AssetEntry> entries = [];
    private readonly Dictionary<string, AssetEntry[]> byName = [];
    private readonly Dictionary<Type, Func<object>> placeholders = [];

    // One lock for all entries: factories load other entries, and a lock apiece could deadlock.
    private readonly Lock buildLock = new();
    private Lazy<string>? version;

    public IReadOnlyList<AssetEntry> Entries => entries;

    /// <summary>
    /// Names what the catalogue was built from, and changes with every build of it; empty when that is not known.
    /// Data made from the catalogue may be kept between runs under this name.
    /// </summary>
    public string Version => version?.Value ?? "";

    /// <summary>Tells how to name the version, which is worked out the first time it is asked for.</summary>
    public void UseVersion(Func<string> versionOf) => version = new Lazy<string>(versionOf);

    /// <summary>Registers a factory. A template is a factory of a dormant <see cref="SceneObject"/>.</summary>
    public AssetEntry Add<T>(string key, Func<T> factory, params string[] labels)
        where T : class
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var namesakes = byName.GetValueOrDefault(key, []);
        if (namesakes.Any(other => other.Type == typeof(T)))
            throw new InvalidOperationException($"The catalogue already has a {typeof(T).Name} called '{key}'.");
        var entry = new AssetEntry(key, typeof(T), factory, labels, buildLock);
        entries.Add(entry);
        byName[key] = byName[entry.Guid] = [.. namesakes, entry];
        return entry;
    }

    /// <summary>Sets what an unknown key of this type gives, with a warning, in place of a failure.</summary>
    public void SetPlaceholder<T>(Func<T> factory)
        where T : class
    {
        var placeholder = new Lazy<T>(factory);
        placeholders[typeof(T)] = () => placeholder.Value;
    }

    public bool Contains(AssetReference reference) => byName.ContainsKey(reference.Key);

    public bool Contains<T>(AssetReference reference)
        where T : class => FindEntry<T>(reference) is not null;

    public AssetEntry? FindEntry<T>(AssetReference reference)
        where T : class
    {
        var namesakes = byName.GetValueOrDefault(reference.Key, []);
        foreach (var entry in namesakes)
        {
            if (entry.Type.IsAssignableTo(typeof(T)))
                return entry;
        }
        foreach (var entry in namesakes)
        {
            // Added under a base type: only the built value can tell.
            if (entry.Type.IsAssignableFrom(typeof(T)) && entry.Value is T)
                return entry;
        }
        return null;
    }

    /// <summary>The asset, or null without a word if the reference is empty or unknown.</summary>
    public T? Find<T>(AssetReference reference)
        where T : class => (T?)FindEntry<T>(reference)?.Value;

    /// <summary>The asset or its type's placeholder; without either it throws.</summary>
    public T Get<T>(AssetReference reference)
        where T : class =>
        Find<T>(reference)
        ?? (placeholders.ContainsKey(typeof(T)) ? Substitute<T>(reference) : null)
        ?? throw new KeyNotFoundException(Unknown<T>(reference));

    /// <summary>Null for an empty reference; an unknown one logs a warning and gives the placeholder, if any.</summary>
    public T? GetOrDefault<T>(AssetReference reference)
        where T : class => reference.IsEmpty ? null : Find<T>(reference) ?? Substitute<T>(reference);

    public IEnumerable<AssetEntry> WithLabel(string label) => entries.Where(entry => entry.Labels.Contains(label));

    /// <summary>Builds and returns every asset that was added as the type or a subtype.</summary>
    public IEnumerable<T> All<T>()
        where T : class => entries.Where(entry => entry.Type.IsAssignableTo(typeof(T))).Select(entry => (T)entry.Value);

    private static string Unknown<T>(AssetReference reference) =>
        $"The catalogue has no {typeof(T).Name} called '{reference}'.";

    private T? Substitute<T>(AssetReference reference)
        where T : class
    {
        Log.Warning(Unknown<T>(reference));
        return (T?)placeholders.GetValueOrDefault(typeof(T))?.Invoke();
    }
}
