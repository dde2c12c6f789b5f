/*
 * Gives leaves their shared behaviour: a typed Value, and refusal of the list, dictionary and
 * indexer forms. The forms with a default forward to the strict ones, so derived classes need only
 * supply those unless a conversion can fail.
 */
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A leaf of a value tree.</summary>
public interface IPrimitiveValue<out T> : IValue
{
    /// <summary>
    /// SingleValue compares leaves through this property, so nodes of different classes can be
    /// equal if their value type is the same.
    /// </summary>
    T Value { get; }
}

/// <summary>The base of leaves: they convert to flags, numbers and texts, so a caller's default goes unused.</summary>
public abstract class PrimitiveValue<T>(T value) : Value, IPrimitiveValue<T>
    where T : notnull
{
    public T Value { get; } = value;

    /// <summary>
    /// The default does not guard against failure: whatever the strict form throws reaches the
    /// caller. StringValue and ByteArrayValue override this for that reason.
    /// </summary>
    public override bool AsBool(bool defaultValue) => AsBool();

    public override byte AsByte(byte defaultValue) => AsByte();

    public override int AsInt(int defaultValue) => AsInt();

    public override long AsLong(long defaultValue) => AsLong();

    public override double AsDouble(double defaultValue) => AsDouble();

    public override string AsString(string? defaultValue) => AsString();

    public override IReadOnlyList<IValue> AsList() => throw new InvalidCastException();

    public override IReadOnlyList<IValue> TryAsList() => [];

    public override IEnumerable<KeyValuePair<string, IValue>> AsDictionary() => throw new InvalidCastException();

    public override IEnumerable<KeyValuePair<IValue, IValue>> AsMap() => throw new InvalidCastException();

    public override IEnumerable<KeyValuePair<IValue, IValue>> TryAsMap() => [];

    public override IValue this[int index] => throw new InvalidCastException();

    public override IValue this[string key] => throw new InvalidCastException();

    /// <summary>
    /// Lets a chained lookup pass through a leaf, whereas TryGetValue throws on one.
    /// </summary>
    public override IValue TryGetNode(string key) => new NullValue();

    public override bool TryGetValue(string key, [NotNullWhen(true)] out IValue? value) =>
        throw new InvalidCastException();

    public override int Count => throw new InvalidCastException();

    public override string ToString() => $"{Value}";
}
