using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>Nodes in order. The list is kept, not copied.</summary>
public abstract class CollectionValue(IReadOnlyList<IValue> items) : CompositeValue, IEnumerable<IValue>
{
    public override int Count => items.Count;

    public override IValue this[int index] => items[index];

    public override IValue this[string key] => throw new InvalidCastException();

    public override IReadOnlyList<IValue> AsList() => items;

    public override IReadOnlyList<IValue> TryAsList() => items;

    public override IEnumerable<KeyValuePair<string, IValue>> AsDictionary() => throw new InvalidCastException();

    public override IEnumerable<KeyValuePair<IValue, IValue>> TryAsMap() => AsMap();

    public override IValue TryGetNode(string key) => new NullValue();

    public override bool TryGetValue(string key, [NotNullWhen(true)] out IValue? value) =>
        throw new InvalidCastException();

    /// <summary>Reads a flat key, value, key, value list as a map; a key without its value throws.</summary>
    public override IEnumerable<KeyValuePair<IValue, IValue>> AsMap()
    {
        for (var i = 0; i < items.Count; i += 2)
            yield return new(items[i], items[i + 1]);
    }

    public IEnumerator<IValue> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>An array or list of any format.</summary>
public sealed class ListValue(IReadOnlyList<IValue> items) : CollectionValue(items)
{
    public override string ToString() => $"[{string.Join(',', AsList())}]";
}

/// <summary>An Erlang tuple.</summary>
public sealed class TupleValue(IReadOnlyList<IValue> items) : CollectionValue(items)
{
    public override string ToString() => $"({string.Join(',', AsList())})";
}
