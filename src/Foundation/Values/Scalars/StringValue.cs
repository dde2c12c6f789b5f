/*
 * Keeps text and parses it on demand, so a conversion depends on the content. Strict forms throw
 * on text that does not parse, and forms with a default fall back to it. Equality comes from
 * SingleValue<string>, so an AtomValue with the same text is equal although it prints differently.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Foundation;

/// <summary>A text. It parses as a flag or a number in the invariant culture.</summary>
public class StringValue(string value) : SingleValue<string>(value)
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>
    /// Takes "true" and "false" in any case; "1" throws a FormatException.
    /// </summary>
    public override bool AsBool() => bool.Parse(Value);

    public override byte AsByte() => byte.Parse(Value, Invariant);

    public override int AsInt() => int.Parse(Value, Invariant);

    public override long AsLong() => long.Parse(Value, Invariant);

    /// <summary>
    /// Goes through DoubleText so that a number too large for a double throws instead of becoming
    /// infinity.
    /// </summary>
    public override double AsDouble() => DoubleText.Parse(Value);

    public override string AsString() => Value;

    public override bool AsBool(bool defaultValue) => bool.TryParse(Value, out var flag) ? flag : defaultValue;

    public override byte AsByte(byte defaultValue) => ParseOr(defaultValue);

    public override int AsInt(int defaultValue) => ParseOr(defaultValue);

    public override long AsLong(long defaultValue) => ParseOr(defaultValue);

    public override double AsDouble(double defaultValue) =>
        DoubleText.TryParse(Value, out var number) ? number : defaultValue;

    public override byte[] AsByteArray() => Encoding.UTF8.GetBytes(Value);

    public override bool TryAsByteArray([NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = Encoding.UTF8.GetBytes(Value);
        return true;
    }

    public override string ToString() => Value is null ? "null" : $"\"{Value}\"";

    /// <summary>
    /// Out-of-range text counts as unparsable: "300" read as a byte gives the default, not 44 as a
    /// narrowed number would.
    /// </summary>
    private T ParseOr<T>(T defaultValue)
        where T : IParsable<T> => T.TryParse(Value, Invariant, out var number) ? number : defaultValue;
}
