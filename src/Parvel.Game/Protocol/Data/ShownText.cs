using System.Buffers;
using System.Globalization;
using System.Text;

namespace Parvel;

/// <summary>
/// The characters that reorder or hide the text around them, in what players write for others to read: names and
/// clans' texts. These are control and format characters (the direction overrides and isolates, the zero-width
/// characters, the byte order mark), the line and paragraph separators, and lone halves of surrogate pairs.
/// </summary>
/// <remarks>
/// Taken as they come, a name or a clan's text holding one of them turns round, hides or breaks the line in which
/// others read it: a chat line, the kill log, a clan list. The server refuses them in names and in every clan text;
/// the name entry refuses them as it refuses any other name it does not take.
/// </remarks>
public static class ShownText
{
    /// <summary>Whether the text holds a character that reorders or hides the text around it.</summary>
    public static bool HasHidden(string? text) => text is not null && IndexOfHidden(text) >= 0;

    private static int IndexOfHidden(string text)
    {
        for (var index = 0; index < text.Length; )
        {
            if (!TryDecode(text, index, out var rune, out var used) || IsHidden(rune))
                return index;
            index += used;
        }
        return -1;
    }

    /// <summary>False at a lone half of a surrogate pair.</summary>
    private static bool TryDecode(string text, int index, out Rune rune, out int used) =>
        Rune.DecodeFromUtf16(text.AsSpan(index), out rune, out used) == OperationStatus.Done;

    private static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.Control
                or UnicodeCategory.Format
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator;
}
