/*
 * Settles, for lists and dictionaries alike, the conversions that a node holding other nodes
 * cannot make. The strict forms throw InvalidCastException, while the forms with a default hand
 * back the caller's default untouched. Lookups, counting and printing stay abstract here and come
 * from the list and dictionary branches.
 */
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A node that holds other nodes, and so has no flag, number, text or byte form.</summary>
public abstract class CompositeValue : Value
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

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public override string? AsString(string? defaultValue) => defaultValue;

    public override byte[] AsByteArray() => throw new InvalidCastException();

    /// <summary>
    /// Answers false instead of throwing, so a caller can probe an unknown node for bytes without
    /// catching anything.
    /// </summary>
    public override bool TryAsByteArray([NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = null;
        return false;
    }
}
