/*
 * Builds entity references from container names alone, through one method that turns a name into
 * an id and the id into a Guid. Static initializers fill both maps on first use; the location map
 * is keyed by the same id that its references carry.
 */
namespace Data.Db;

/// <summary>References to the containers that every battle needs.</summary>
public static class EntityResolversMap
{
    /// <summary>
    /// The property's own name is the container name, so renaming the property changes the id it
    /// refers to.
    /// </summary>
    public static EntityResolver Player { get; set; } = Reference(nameof(Player));

    public static EntityResolver Character { get; set; } = Reference(nameof(Character));

    public static EntityResolver GlobalSettings { get; set; } = Reference(nameof(GlobalSettings));

    public static EntityResolver GlobalSettingsTutorial { get; set; } = Reference(nameof(GlobalSettingsTutorial));

    public static EntityResolver Observer { get; set; } = Reference(nameof(Observer));

    internal static EntityResolver Reference(string containerName)
    {
        var id = IndexGenerator.GetIndexForString(containerName);
        // The id fills the Guid's first part and the rest stays zero: id 5 gives
        // 00000005-0000-0000-0000-000000000000.
        return new EntityResolver { Reference = id, Guid = new Guid(id, 0, 0, new byte[8]) };
    }
}

/// <summary>References to the locations, by container id.</summary>
public static class LocationResolversMap
{
    public static Dictionary<int, EntityResolver> Resolvers { get; set; } = Build();

    private static Dictionary<int, EntityResolver> Build()
    {
        var resolvers = new Dictionary<int, EntityResolver>(2);
        foreach (var name in (string[])["LevelSmallBone", "LevelTutorial"])
            resolvers[IndexGenerator.GetIndexForString(name)] = EntityResolversMap.Reference(name);
        return resolvers;
    }
}
