/*
 * Holds a flag whose numeric forms all go through AsInt, so they agree on 1 and 0. It has no byte
 * form.
 */
using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>A flag; as a number it is 1 or 0.</summary>
public sealed class BoolValue(bool value) : SingleValue<bool>(value)
{
    public override bool AsBool() => Value;

    public override byte AsByte() => (byte)AsInt();

    public override int AsInt() => Value ? 1 : 0;

    public override long AsLong() => AsInt();

    public override double AsDouble() => AsInt();

    /// <summary>
    /// Gives "True" or "False" with a capital, which StringValue.AsBool parses back.
    /// </summary>
    public override string AsString() => Value.ToString();

    public override byte[] AsByteArray() => throw new InvalidCastException();

    public override bool TryAsByteArray([NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = null;
        return false;
    }
}
