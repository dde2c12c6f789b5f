/*
 * Stands for the absence of a value, so that optional data can be read without null checks. Strict
 * conversions throw InvalidCastException, forms with a default return that default, and the Try
 * forms give an empty or negative answer. Dictionaries, lists and leaves return a new one from
 * TryGetNode when they have nothing under a key.
 */
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A document's null, and what the lookup of a missing key gives.</summary>
public sealed class NullValue : Value
{
    public override bool AsBool() => throw new InvalidCastException();

    public override byte AsByte() => throw new InvalidCastException();

    public override int AsInt() => throw new InvalidCastException();

    public override long AsLong() => throw new InvalidCastException();

    public override double AsDouble() => throw new InvalidCastException();

    public override string AsString() => throw new InvalidCastException();

    public override bool AsBool(bool defaultValue) => defaultValue;

    public override byte AsByte(byte defaultValue) => defaultValue;

    public override int AsInt(int defaultValue) => defaultValue;

    public override long AsLong(long defaultValue) => defaultValue;

    public override double AsDouble(double defaultValue) => defaultValue;

    /// <summary>
    /// The default may itself be null, and then null comes back; a non-null default guarantees a
    /// non-null result.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public override string? AsString(string? defaultValue) => defaultValue;

    public override byte[] AsByteArray() => throw new InvalidCastException();

    public override bool TryAsByteArray([NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = null;
        return false;
    }

    public override IReadOnlyList<IValue> AsList() => throw new InvalidCastException();

    public override IReadOnlyList<IValue> TryAsList() => [];

    public override IEnumerable<KeyValuePair<string, IValue>> AsDictionary() => throw new InvalidCastException();

    public override IEnumerable<KeyValuePair<IValue, IValue>> AsMap() => throw new InvalidCastException();

    public override IEnumerable<KeyValuePair<IValue, IValue>> TryAsMap() => [];

    public override IValue this[int index] => throw new InvalidCastException();

    public override IValue this[string key] => throw new InvalidCastException();

    /// <summary>
    /// Returning itself keeps a chain going: after a first miss,
    /// TryGetNode("a").TryGetNode("b").AsInt(5) still ends in 5.
    /// </summary>
    public override IValue TryGetNode(string key) => this;

    /// <summary>
    /// Reports a miss, where lists and leaves throw, so an absent object reads like one without the
    /// key.
    /// </summary>
    public override bool TryGetValue(string key, [NotNullWhen(true)] out IValue? value)
    {
        value = null;
        return false;
    }

    /// <summary>
    /// Zero, in line with the empty TryAsList and TryAsMap; a leaf throws instead.
    /// </summary>
    public override int Count => 0;

    public override string ToString() => "null";
}
