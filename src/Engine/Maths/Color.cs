/*
 * Holds a colour as four floats and does its arithmetic by passing through Vector4, so every
 * operator treats alpha like the other channels. Arithmetic does not clamp, so values may leave 0
 * to 1; only the conversion to hex digits forces them back into range. Text goes in through
 * TryParse and comes out through ToHex, which rounds to 8 bits per channel.
 */
using System.Globalization;
using System.Numerics;

namespace Engine;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);
    public static Color Orange => new(1, 0.647f, 0);

    /// <summary>
    /// Decodes the three colour channels and passes alpha through, since alpha is a share and not
    /// an sRGB-encoded value.
    /// </summary>
    public readonly Color Linear => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector4() * b.ToVector4());

    /// <summary>
    /// Alpha is scaled as well: White * 0.5f has an alpha of 0.5.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector4() * factor);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector4() + b.ToVector4());

    public static Color operator -(Color a, Color b) => FromVector(a.ToVector4() - b.ToVector4());

    public static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => FromVector(new Vector4(r, g, b, a) / 255);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.StartsWith('#') ? text[1..] : text;
        // The length is checked first, so the digits always fit a uint. The hex style admits no
        // sign, space or "0x".
        if (
            digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)
        )
            return false;
        // With eight digits the lowest byte is alpha: 11223380 shifts down to 112233, and 0x80
        // gives 128 / 255, about 0.502.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// A t outside 0 to 1 carries on past the end colours.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The white takes this colour's alpha, so the blend leaves opacity as it was.
    /// </summary>
    public readonly Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public readonly Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>RRGGBB or RRGGBBAA, without a '#'.</summary>
    public readonly string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? ToByte(A).ToString("X2", CultureInfo.InvariantCulture) : "")}";

    /// <summary>Equality that forgives rounding.</summary>
    public readonly bool IsNear(Color other) =>
        Vector4.DistanceSquared(ToVector4(), other.ToVector4()) < Maths.Epsilon * Maths.Epsilon;

    public override readonly string ToString() => $"#{ToHex(withAlpha: true)}";

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest: 0.5 becomes 128, and 1 stays
    /// 255.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);

    /// <summary>
    /// The sRGB decoding curve. Negative channels take the straight branch, so the power never gets
    /// a negative base.
    /// </summary>
    private static float ToLinear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
