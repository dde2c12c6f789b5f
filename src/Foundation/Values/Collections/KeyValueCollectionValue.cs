using System.Collections;

namespace Foundation;

/// <summary>Nodes under keys. The dictionary is kept, not copied.</summary>
public abstract class KeyValueCollectionValue<T>(IReadOnlyDictionary<T, IValue> items)
    : CompositeValue,
        IEnumerable<KeyValuePair<T, IValue>>
{
    public override int Count => Items.Count;

    protected IReadOnlyDictionary<T, IValue> Items { get; } = items;

    public IEnumerator<KeyValuePair<T, IValue>> GetEnumerator() => Items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
