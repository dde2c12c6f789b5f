/*
 * Answers text-keyed lookups straight from the dictionary it was given, and wraps keys as nodes
 * only when it is read as a map.
 */
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A map or object of any format, keyed by text.</summary>
public sealed class DictionaryValue(IReadOnlyDictionary<string, IValue> items) : KeyValueCollectionValue<string>(items)
{
    /// <summary>
    /// A missing key throws here; TryGetNode and TryGetValue are the lookups that tolerate one.
    /// </summary>
    public override IValue this[string key] => Items[key];

    public override IEnumerable<KeyValuePair<string, IValue>> AsDictionary() => Items;

    public override IEnumerable<KeyValuePair<IValue, IValue>> AsMap()
    {
        // Runs lazily, so each enumeration wraps the keys in new StringValue nodes.
        foreach (var (key, node) in Items)
            yield return new(new StringValue(key), node);
    }

    public override IValue TryGetNode(string key) => Items.TryGetValue(key, out var node) ? node : new NullValue();

    public override bool TryGetValue(string key, [NotNullWhen(true)] out IValue? value) =>
        Items.TryGetValue(key, out value);

    public override string ToString() =>
        $"{{{string.Join(',', Items.Select(item => $"\"{item.Key}\":{item.Value}"))}}}";
}
