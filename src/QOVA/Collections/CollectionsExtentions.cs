namespace QOVAFramework.Core;

/// <summary>Guarded insertions, random picks, clean-up of maps, and lazy filtering of a <see cref="ConcurrencyList{T}"/>.</summary>
public static class CollectionsExtentions
{
    public static void AddUniqueElement<T>(this List<T> list, T element) => list.AddOrRemoveElement(element, add: true);

    /// <summary>Adds an absent element or removes a present one, and answers whether the list changed.</summary>
    public static bool AddOrRemoveElement<T>(this List<T> list, T element, bool add)
    {
        if (!add)
            return list.Remove(element);
        if (list.Contains(element))
            return false;

        list.Add(element);
        return true;
    }

    public static void AddOrReplace<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value)
    {
        if (dictionary.ContainsKey(key))
            dictionary[key] = value;
        else
            dictionary.Add(key, value);
    }

    /// <summary>Drawn with the engine's generator.</summary>
    public static T GetRandomElement<T>(this IEnumerable<T> items) => items.ElementAt(Rng.Range(0, items.Count()));

    /// <summary>Drops the entries whose value is gone: null, or an engine object that has been destroyed.</summary>
    public static void RemoveNullValues<TKey, TValue>(this Dictionary<TKey, TValue> map)
        where TKey : notnull
        where TValue : class?
    {
        foreach (var (key, value) in map)
            if (value is null or IDestroyable { IsDestroyed: true })
                map.Remove(key);
    }

    /// <summary>The list counts as being walked from the first step until the enumeration ends or is disposed.</summary>
    public static IEnumerable<T> Where<T>(this ConcurrencyList<T> list, Func<T, bool> predicate)
    {
        foreach (var item in list)
        {
            if (predicate(item))
                yield return item;
        }
    }
}
