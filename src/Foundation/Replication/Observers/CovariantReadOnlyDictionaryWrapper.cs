/*
 * Forwards each read to the wrapped dictionary and widens the values on the way out, copying
 * nothing, because IReadOnlyDictionary is invariant in its value type and does not convert by
 * itself.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A live view of a dictionary whose values are seen as a more general type.</summary>
public sealed class CovariantReadOnlyDictionaryWrapper<TKey, TValue, TCovariant>(
    IReadOnlyDictionary<TKey, TValue> dictionary
) : IReadOnlyDictionary<TKey, TCovariant>
    where TValue : TCovariant
{
    public int Count => dictionary.Count;

    public IEnumerable<TKey> Keys => dictionary.Keys;

    public IEnumerable<TCovariant> Values => dictionary.Values.Select(value => (TCovariant)value);

    public TCovariant this[TKey key] => dictionary[key];

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TCovariant value)
    {
        // The out argument has to be exactly TValue, so the result lands in a local first and is
        // widened by the assignment.
        var isFound = dictionary.TryGetValue(key, out var wrapped);
        value = wrapped;
        return isFound;
    }

    public IEnumerator<KeyValuePair<TKey, TCovariant>> GetEnumerator()
    {
        foreach (var (key, value) in dictionary)
            yield return new(key, value);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
