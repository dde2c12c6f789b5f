namespace Data.Db;

/// <summary>References to the containers that every battle needs.</summary>
/// <remarks>Each is writable, and a value written holds on the thread that wrote it, as the client's world does.</remarks>
public static class EntityResolversMap
{
    [ThreadStatic]
    private static EntityResolver? player;

    public static EntityResolver Player
    {
        get => player ??= Reference(nameof(Player));
        set => player = value;
    }

    [ThreadStatic]
    private static EntityResolver? character;

    public static EntityResolver Character
    {
        get => character ??= Reference(nameof(Character));
        set => character = value;
    }

    [ThreadStatic]
    private static EntityResolver? globalSettings;

    public static EntityResolver GlobalSettings
    {
        get => globalSettings ??= Reference(nameof(GlobalSettings));
        set => globalSettings = value;
    }

    [ThreadStatic]
    private static EntityResolver? globalSettingsTutorial;

    public static EntityResolver GlobalSettingsTutorial
    {
        get => globalSettingsTutorial ??= Reference(nameof(GlobalSettingsTutorial));
        set => globalSettingsTutorial = value;
    }

    [ThreadStatic]
    private static EntityResolver? observer;

    public static EntityResolver Observer
    {
        get => observer ??= Reference(nameof(Observer));
        set => observer = value;
    }

    internal static EntityResolver Reference(string containerName)
    {
        var id = IndexGenerator.GetIndexForString(containerName);
        return new EntityResolver { Reference = id, Guid = new Guid(id, 0, 0, new byte[8]) };
    }
}

/// <summary>References to the locations, by container id.</summary>
/// <remarks>The map is writable, and a map written holds on the thread that wrote it, as the client's world does.</remarks>
public static class LocationResolversMap
{
    [field: ThreadStatic]
    public static Dictionary<int, EntityResolver> Resolvers
    {
        get =>
            field ??= new[] { "LevelSmallBone", "LevelTutorial" }.ToDictionary(
                IndexGenerator.GetIndexForString,
                EntityResolversMap.Reference
            );
        set;
    }
}
