namespace Data.Db;

/// <summary>Where one kind of resolver map is stored.</summary>
public interface IDBResolversMapSettings
{
    string DefaultFileName { get; }
}

/// <summary>A table of serialized things by id.</summary>
public interface IDBResolversMap<TKey, TResolver>
    where TKey : notnull
{
    Dictionary<TKey, TResolver> Resolvers { get; set; }
}

/// <summary>A table that is baked into a data file and published once loaded.</summary>
public abstract class DBResolversMap<TKey, TResolver, TMap, TSettings> : IDBResolversMap<TKey, TResolver>
    where TKey : notnull
    where TMap : DBResolversMap<TKey, TResolver, TMap, TSettings>
    where TSettings : IDBResolversMapSettings, new()
{
    /// <summary>
    /// The map loaded on this thread, else the one loaded last on any: a client loads and reads it on the thread that
    /// runs it, while a server loads it once and reads it on every thread. A load that fails leaves it as it was.
    /// </summary>
    public static TMap? Instance
    {
        get => Published<TMap>.Value;
        set => Published<TMap>.Value = value;
    }

    public static string DefaultFileName => new TSettings().DefaultFileName;

    /// <summary>
    /// Never null: a file may hold nil here, and a null table would fail every lookup, so it reads as an empty one.
    /// </summary>
    [Field(0)]
    public Dictionary<TKey, TResolver> Resolvers
    {
        get;
        set => field = value ?? [];
    } = [];

    public static void Load(ReadOnlyMemory<byte> bytes) => Instance = Wire.Deserialize<TMap?>(bytes);

    public static void Load(string dataFolder) => Load(File.ReadAllBytes(GetDefaultFilePath(dataFolder)));

    public static string GetDefaultFilePath(string root) => Path.Combine(root, DefaultFileName);
}
