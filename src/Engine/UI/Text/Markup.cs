/*
 * Reads rich-text tags one at a time while the caller walks through the text. ReadTag says how
 * many characters to skip, and the colour and styles then in force apply to the characters that
 * follow. Colours nest on a stack, but styles are plain flags, so one closing tag ends a style
 * however often it was opened.
 */
namespace Engine.UI;

/// <summary>Follows the tags of rich text: <c>color</c>, <c>b</c>, <c>i</c>, <c>u</c>, <c>s</c> and <c>noparse</c>.</summary>
public sealed class Markup
{
    private const string LiteralStart = "<noparse>";
    private const string LiteralEnd = "</noparse>";

    private readonly Stack<Color> colors = new();
    private bool literal;

    internal Markup() { }

    internal Color? Color => colors.TryPeek(out var color) ? color : null;
    internal FontStyles Styles { get; private set; }

    /// <summary>Makes text from a player safe to splice into rich text: it shows exactly as written.</summary>
    public static string Escape(string text) => text.Replace("<", $"{LiteralStart}<{LiteralEnd}");

    internal static string Strip(ReadOnlySpan<char> text)
    {
        var markup = new Markup();
        var plain = new System.Text.StringBuilder();
        while (!text.IsEmpty)
        {
            int tagLength = markup.ReadTag(text);
            if (tagLength == 0)
                plain.Append(text[0]);
            // Ordinary text moves on by one character and a tag by its whole length, so "a<b>c"
            // becomes "ac".
            text = text[Math.Max(1, tagLength)..];
        }

        return plain.ToString();
    }

    /// <summary>
    /// Needed before an instance is used for another text, or tags left open in the last one would
    /// carry over.
    /// </summary>
    internal void Reset()
    {
        colors.Clear();
        literal = false;
        Styles = FontStyles.Normal;
    }

    /// <summary>Applies the tag that the text starts with and returns its length, or 0 when it is ordinary text.</summary>
    internal int ReadTag(ReadOnlySpan<char> text)
    {
        // The text must not be empty.
        if (text[0] != '<')
            return 0;

        if (literal)
        {
            // Only the closing tag counts here, so "<noparse><b></noparse>" shows "<b>".
            literal = !text.StartsWith(LiteralEnd);
            return literal ? 0 : LiteralEnd.Length;
        }

        int end = text.IndexOf('>');
        // An unclosed or unknown tag returns 0 and is shown as written, as in "1 < 2".
        return end > 0 && Apply(text[1..end]) ? end + 1 : 0;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        const string ColorTag = "color=";
        // A colour that cannot be parsed falls through to ApplyStyle, which refuses it, so the tag
        // stays visible.
        if (tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..].Trim('"')) is { } color)
            colors.Push(color);
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag is "noparse")
            literal = true;
        else
            return ApplyStyle(tag);
        return true;
    }

    private bool ApplyStyle(ReadOnlySpan<char> tag)
    {
        bool closes = tag.StartsWith('/');
        var style = (closes ? tag[1..] : tag) switch
        {
            "b" => FontStyles.Bold,
            "i" => FontStyles.Italic,
            "u" => FontStyles.Underline,
            "s" => FontStyles.Strikethrough,
            _ => FontStyles.Normal,
        };
        // An unknown name maps to Normal, which is 0, so neither branch alters Styles.
        Styles = closes ? Styles & ~style : Styles | style;
        return style != FontStyles.Normal;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        var digits = value switch
        {
            "white" => "FFFFFF",
            "black" => "000000",
            "red" => "FF5A50",
            "green" => "4CD07D",
            "blue" => "3D8BFF",
            "yellow" => "FFE14D",
            "orange" => "FF9F2E",
            ['#', .. var hex] => hex,
            _ => [],
        };
        return Engine.Color.TryParse(digits, out var color) ? color : null;
    }
}
