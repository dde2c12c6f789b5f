using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A node that has no form at all; each kind of node overrides the forms that it does have.</summary>
public abstract class Value : IValue
{
    public virtual int Count => throw new InvalidCastException();

    public virtual IValue this[int index] => throw new InvalidCastException();

    public virtual IValue this[string key] => throw new InvalidCastException();

    public virtual bool AsBool() => throw new InvalidCastException();

    public virtual byte AsByte() => throw new InvalidCastException();

    public virtual int AsInt() => throw new InvalidCastException();

    public virtual long AsLong() => throw new InvalidCastException();

    public virtual double AsDouble() => throw new InvalidCastException();

    public virtual string AsString() => throw new InvalidCastException();

    public virtual bool AsBool(bool defaultValue) => defaultValue;

    public virtual byte AsByte(byte defaultValue) => defaultValue;

    public virtual int AsInt(int defaultValue) => defaultValue;

    public virtual long AsLong(long defaultValue) => defaultValue;

    public virtual double AsDouble(double defaultValue) => defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public virtual string? AsString(string? defaultValue) => defaultValue;

    public byte[] AsByteArray() => TryAsByteArray(out var bytes) ? bytes : throw new InvalidCastException();

    public virtual bool TryAsByteArray([NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = null;
        return false;
    }

    public virtual IReadOnlyList<IValue> AsList() => throw new InvalidCastException();

    public virtual IReadOnlyList<IValue> TryAsList() => [];

    public virtual IEnumerable<KeyValuePair<string, IValue>> AsDictionary() => throw new InvalidCastException();

    public virtual IEnumerable<KeyValuePair<IValue, IValue>> AsMap() => throw new InvalidCastException();

    public virtual IEnumerable<KeyValuePair<IValue, IValue>> TryAsMap() => [];

    public virtual IValue TryGetNode(string key) => new NullValue();

    public virtual bool TryGetValue(string key, [NotNullWhen(true)] out IValue? value) =>
        throw new InvalidCastException();

    public abstract override string ToString();
}
