/*
 * Picks a random element from a sequence, and prunes dictionary entries whose value is null or a
 * destroyed engine object.
 */
namespace QOVAFramework.Engine;

public static class EngineCollectionExtensions
{
    /// <summary>Drawn with the engine's generator.</summary>
    public static T GetRandomElement<T>(this IEnumerable<T> items) => items.ElementAt(Rng.Range(0, items.Count()));

    public static void RemoveNullValues<TKey, TValue>(this Dictionary<TKey, TValue> map)
        where TKey : notnull
        where TValue : class?
    {
        // Dictionary.Remove leaves a running enumerator valid, so no key copy is needed.
        foreach (var (key, value) in map)
            if (value is null or IDestroyable { IsDestroyed: true })
                map.Remove(key);
    }
}
