namespace Data.Db;

/// <summary>The entity templates, by the hash of their container's name.</summary>
public sealed class DBContainerResolversMap
    : DBResolversMap<int, DBContainerResolver, DBContainerResolversMap, DBContainerResolversMap.Settings>
{
    public new const string DefaultFileName = "DBContainerResolversMap.bytes";

    public readonly struct Settings : IDBResolversMapSettings
    {
        public string DefaultFileName => DBContainerResolversMap.DefaultFileName;
    }
}
