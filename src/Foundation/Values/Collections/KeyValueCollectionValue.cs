/*
 * Holds what keyed nodes share whatever their key type: the count, the enumeration and the refusal
 * to act as a list. Key lookups and the map form are left to the derived class, which reads the
 * same Items.
 */
using System.Collections;

namespace Foundation;

/// <summary>Nodes under keys. The dictionary is kept, not copied.</summary>
public abstract class KeyValueCollectionValue<T>(IReadOnlyDictionary<T, IValue> items)
    : CompositeValue,
        IEnumerable<KeyValuePair<T, IValue>>
{
    public override int Count => Items.Count;

    public override IValue this[int index] => throw new InvalidCastException();

    public override IReadOnlyList<IValue> AsList() => throw new InvalidCastException();

    public override IReadOnlyList<IValue> TryAsList() => [];

    /// <summary>
    /// Never empty-handed by default: it relies on the derived AsMap.
    /// </summary>
    public override IEnumerable<KeyValuePair<IValue, IValue>> TryAsMap() => AsMap();

    protected IReadOnlyDictionary<T, IValue> Items { get; } = items;

    public IEnumerator<KeyValuePair<T, IValue>> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
