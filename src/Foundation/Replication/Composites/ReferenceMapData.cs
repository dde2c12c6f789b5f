/*
 * Builds one child per table entry at construction, holding keys and children in two lists in
 * table order, so one position means the same entry in both. Visitors walk it by position and key,
 * while owners fetch a child by its entry.
 */
using System.Collections;

namespace Foundation;

/// <summary>A composite with one child for each entry of a complete table, keyed by the entries' ids.</summary>
public class ReferenceMapData<TKey, TValue>(IEnum<TKey> table, Func<TKey, TValue> build)
    : ICompositeDataProvider<TValue>,
        IEnumerable<KeyValuePair<TKey, TValue>>
    where TValue : IData
{
    private readonly List<string> keys = [.. table.Select(table.ToId)];
    private readonly List<TValue> items = [.. table.Select(build)];

    /// <summary>
    /// Read from the table on each call, while the lists were filled once: the table must be
    /// complete before this is built.
    /// </summary>
    public int Count => table.Count;

    public IReadOnlyList<TValue> Values => items;

    public TValue this[int index] => items[index];

    /// <summary>
    /// Needs the table's index of an entry to equal its position in enumeration.
    /// </summary>
    public TValue this[TKey entry] => items[table.ToIndex(entry)];

    public string GetKey(int index) => keys[index];

    public TOut Visit<TIn, TOut>(IInOutDataVisitor<TIn, TOut> visitor, TIn argument) => visitor.Visit(this, argument);

    public void Visit<TIn>(IInDataVisitor<TIn> visitor, TIn argument) => visitor.Visit(this, argument);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        foreach (var entry in table)
            yield return new(entry, this[entry]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
