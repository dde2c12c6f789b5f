namespace Data.Db;

/// <summary>The behaviour trees, by their id.</summary>
public sealed class BehaviourTreeResolversMap
    : DBResolversMap<int, BehaviourTreeResolver, BehaviourTreeResolversMap, BehaviourTreeResolversMap.Settings>
{
    public sealed class Settings : IDBResolversMapSettings
    {
        public string DefaultFileName => "BehaviourTreeResolversMap.bytes";
    }
}
