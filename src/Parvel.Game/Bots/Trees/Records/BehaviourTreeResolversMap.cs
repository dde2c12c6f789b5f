/*
 * Keys the behaviour tree records by their int id and names the file they are loaded from by
 * default.
 */
namespace Data.Db;

/// <summary>The behaviour trees, by their id.</summary>
public sealed class BehaviourTreeResolversMap
    : DBResolversMap<int, BehaviourTreeResolver, BehaviourTreeResolversMap, BehaviourTreeResolversMap.Settings>
{
    public new const string DefaultFileName = "BehaviourTreeResolversMap.bytes";

    public readonly struct Settings : IDBResolversMapSettings
    {
        /// <summary>
        /// The outer class must be named, since the bare name would mean this property itself.
        /// </summary>
        public string DefaultFileName => BehaviourTreeResolversMap.DefaultFileName;
    }
}
