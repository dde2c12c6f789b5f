/*
 * Keeps a byte array as a leaf. It derives from PrimitiveValue and not from SingleValue, so two
 * nodes with equal bytes are not equal: the comparison stays by reference.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Foundation;

/// <summary>Raw bytes, handed out without copying. They read as UTF-8 text, but never as a flag or a number.</summary>
public sealed class ByteArrayValue(byte[] value) : PrimitiveValue<byte[]>(value)
{
    public override bool AsBool() => throw new InvalidCastException();

    public override byte AsByte() => throw new InvalidCastException();

    public override int AsInt() => throw new InvalidCastException();

    public override long AsLong() => throw new InvalidCastException();

    public override double AsDouble() => throw new InvalidCastException();

    /// <summary>
    /// Bytes that are not valid UTF-8 become replacement characters, so the text may not encode
    /// back to the same bytes.
    /// </summary>
    public override string AsString() => Encoding.UTF8.GetString(Value);

    /// <summary>
    /// Overridden with its numeric siblings because the base would call the strict form, which
    /// throws here, and so ignore the default.
    /// </summary>
    public override bool AsBool(bool defaultValue) => defaultValue;

    public override byte AsByte(byte defaultValue) => defaultValue;

    public override int AsInt(int defaultValue) => defaultValue;

    public override long AsLong(long defaultValue) => defaultValue;

    public override double AsDouble(double defaultValue) => defaultValue;

    public override byte[] AsByteArray() => Value;

    public override bool TryAsByteArray([NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = Value;
        return true;
    }

    public override string ToString() => $"<<{string.Join(',', Value)}>>";
}
