namespace QOVAFramework.Core;

/// <summary>Combines a list of keyed items with the lists that it inherits from.</summary>
public static class MergeExtensions
{
    /// <summary>A new list with one item per key. A new key takes the place of the key removed last.</summary>
    public static List<T> Merge<T, TKey>(this IEnumerable<T> source, IEnumerable<IEnumerable<T>> parents)
        where T : IMergableListItem<T, TKey>
        where TKey : notnull
    {
        var groups = new SlotMap<TKey, List<T>>();
        foreach (var item in parents.SelectMany(parent => parent))
            GroupOf(item).Add(item);

        foreach (var item in source)
        {
            switch (item.MergingAction)
            {
                case MergingAction.Merge when groups.TryGetValue(item.MergeID, out var inherited):
                    inherited.Add(item.Merge(inherited));
                    break;
                case MergingAction.AddOrReplace or MergingAction.Merge:
                    GroupOf(item).Add(item);
                    break;
                case MergingAction.Remove:
                    groups.Remove(item.MergeID);
                    break;
            }
        }
        return [.. groups.Values.Select(group => group[^1])];

        List<T> GroupOf(T item)
        {
            if (!groups.TryGetValue(item.MergeID, out var group))
                groups.TryAdd(item.MergeID, group = []);
            return group;
        }
    }
}
