/*
 * Fixes the full set of forms that each kind of node must answer. It is wider than IValue: the
 * strict byte, double, byte array and map forms and Count exist only here, so code holding an
 * IValue cannot call them. CompositeValue, PrimitiveValue and NullValue each settle the forms that
 * make no sense for them.
 */
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>
/// Every form of a node, each left to the layer that answers it: the null node, the collections and the leaves.
/// </summary>
public abstract class Value : IValue
{
    public abstract bool AsBool();

    public abstract byte AsByte();

    public abstract int AsInt();

    public abstract long AsLong();

    public abstract double AsDouble();

    public abstract string AsString();

    public abstract bool AsBool(bool defaultValue);

    public abstract byte AsByte(byte defaultValue);

    public abstract int AsInt(int defaultValue);

    public abstract long AsLong(long defaultValue);

    public abstract double AsDouble(double defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public abstract string? AsString(string? defaultValue);

    public abstract byte[] AsByteArray();

    public abstract bool TryAsByteArray([NotNullWhen(true)] out byte[]? bytes);

    public abstract IReadOnlyList<IValue> AsList();

    public abstract IReadOnlyList<IValue> TryAsList();

    public abstract IEnumerable<KeyValuePair<string, IValue>> AsDictionary();

    /// <summary>
    /// The strict counterpart of TryAsMap: leaves and the null node throw here but give an empty
    /// sequence there.
    /// </summary>
    public abstract IEnumerable<KeyValuePair<IValue, IValue>> AsMap();

    public abstract IEnumerable<KeyValuePair<IValue, IValue>> TryAsMap();

    public abstract IValue this[int index] { get; }

    public abstract IValue this[string key] { get; }

    public abstract IValue TryGetNode(string key);

    public abstract bool TryGetValue(string key, [NotNullWhen(true)] out IValue? value);

    public abstract int Count { get; }

    /// <summary>
    /// Redeclared abstract so that a direct subclass must print itself; collections build their
    /// text from their items' ToString.
    /// </summary>
    public abstract override string ToString();
}
