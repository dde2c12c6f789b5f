namespace Foundation;

/// <summary>The steps by which a list or dictionary is brought to a new shape while its items stay in place.</summary>
public static class CollectionDataExtensions
{
    public static T GetOrAdd<T>(this IDictionaryDataProvider<T> data, int key)
        where T : IData => data.TryGetValue(key, out var item) ? item : data.Add(key);

    internal static void RemoveAll<T>(this IDictionaryDataProvider<T> data, IEnumerable<int> keys)
        where T : IData
    {
        foreach (var key in keys)
            data.Remove(key);
    }

    /// <summary>The item at an index, or a new one when the index is the first past the end.</summary>
    internal static T GetOrAppend<T>(this IListDataProvider<T> data, int index)
        where T : IData => index < data.Count ? data[index] : data.Add();

    internal static void TrimTo<T>(this IListDataProvider<T> data, int count)
        where T : IData
    {
        if (count < data.Count)
            data.RemoveLast(data.Count - count);
    }
}
