using System.Globalization;
using System.Text;

namespace Foundation;

/// <summary>
/// Something that came from outside, fit for one line of a log: with nothing in it that could break the line, hide the
/// rest of it or turn its direction, and, unless it is asked for whole, short.
/// </summary>
public static class Excerpt
{
    public const int DefaultLength = 60;

    // No character of UTF-8 takes more bytes than this, so this many bytes always hold the characters quoted.
    private const int MaxBytesPerChar = 4;

    /// <summary>The first characters in quotes, with "…" where the rest was left out, and the whole length in bytes.</summary>
    public static string Of(ReadOnlySpan<byte> bytes, int length = DefaultLength)
    {
        if (bytes.IsEmpty)
            return "nothing (0 bytes)";

        var headLength = Math.Min(bytes.Length, length * MaxBytesPerChar);
        var quoted = Quote(Encoding.UTF8.GetString(bytes[..headLength]), length, isCut: headLength < bytes.Length);
        return $"{quoted} ({bytes.Length.ToString(CultureInfo.InvariantCulture)} bytes)";
    }

    /// <summary>All of the bytes as UTF-8 text in quotes, with the same stand-ins as <see cref="Of"/>.</summary>
    public static string Whole(ReadOnlySpan<byte> bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        // A stand-in is never longer than what it stands for, so the text's own length cuts nothing.
        return Quote(text, text.Length, isCut: false);
    }

    /// <summary>The values of the first bytes, joined by ",", then "…" and the whole length where the rest was left out.</summary>
    public static string ByteValues(ReadOnlySpan<byte> bytes, int count = DefaultLength)
    {
        var shown = new StringBuilder();
        foreach (var value in bytes[..Math.Min(bytes.Length, count)])
            shown.Append(shown.Length == 0 ? "" : ",").Append(value.ToString(CultureInfo.InvariantCulture));

        return bytes.Length <= count
            ? shown.ToString()
            : $"{shown},… ({bytes.Length.ToString(CultureInfo.InvariantCulture)} bytes)";
    }

    /// <summary>The first characters of a text in quotes, with "…" where the rest was left out.</summary>
    public static string Quote(string text, int length = DefaultLength) => $"\"{Plain(text, length, isCut: false)}\"";

    /// <summary>As <see cref="Quote(string, int)"/>, without the quotes: for a name or an address within a sentence.</summary>
    public static string Plain(string text, int length = DefaultLength) => Plain(text, length, isCut: false);

    private static string Quote(string text, int length, bool isCut) => $"\"{Plain(text, length, isCut)}\"";

    private static string Plain(string text, int length, bool isCut)
    {
        var shown = new StringBuilder(length + 1);
        foreach (var rune in text.EnumerateRunes())
        {
            if (shown.Length + rune.Utf16SequenceLength > length)
            {
                isCut = true;
                break;
            }

            shown.Append(IsSafe(rune) ? rune.ToString() : StandIn(rune));
        }

        return isCut ? shown.Append('…').ToString() : shown.ToString();
    }

    private static bool IsSafe(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is not (
                UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.Surrogate
                or UnicodeCategory.PrivateUse
                or UnicodeCategory.OtherNotAssigned
            )
        && rune != Rune.ReplacementChar;

    // A line break stays readable as a space; anything else that cannot be shown as it is shows as a question mark.
    private static string StandIn(Rune rune) => Rune.IsWhiteSpace(rune) ? " " : "?";
}
