/*
 * Gives numeric leaves their conversions through generic math, so a concrete type only names its
 * number type and, if needed, a print format or its own zero test.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;

namespace Foundation;

/// <summary>A number. It narrows without complaint: fractions are cut off and only the low bits are kept.</summary>
public abstract class NumberValue<T>(T value) : SingleValue<T>(value)
    where T : INumber<T>
{
    /// <summary>
    /// Null selects the number type's default format.
    /// </summary>
    protected virtual string? TextFormat => null;

    public override bool AsBool() => !T.IsZero(Value);

    /// <summary>
    /// Narrows through int first: 300 becomes 44, its low eight bits.
    /// </summary>
    public override byte AsByte() => (byte)AsInt();

    public override int AsInt() => int.CreateTruncating(Value);

    public override long AsLong() => long.CreateTruncating(Value);

    public override double AsDouble() => double.CreateTruncating(Value);

    /// <summary>
    /// Invariant, so the text does not change with the machine's culture; ToString follows the
    /// current one.
    /// </summary>
    public override string AsString() => Value.ToString(TextFormat, CultureInfo.InvariantCulture);

    public override byte[] AsByteArray() => throw new InvalidCastException();

    public override bool TryAsByteArray([NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = null;
        return false;
    }

    public override string ToString() => Value.ToString(TextFormat, CultureInfo.CurrentCulture);
}
