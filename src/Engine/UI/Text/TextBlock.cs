using System.Runtime.InteropServices;
using System.Text;

namespace Engine.UI;

/// <summary>A character ready to be set. <paramref name="Source"/> is its index in the text that it came from.</summary>
internal readonly record struct Letter(Glyph Glyph, int CodePoint, int Source, FontStyles Styles, Color? Color)
{
    public bool IsBreak => CodePoint == '\n';
    public bool IsSpace => CodePoint == ' ';
    public float Advance => IsBreak ? 0 : Glyph.Advance;
}

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; the width is in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Text as letters broken into lines. All lengths are in ems, so one block serves every font size.</summary>
internal sealed class TextBlock
{
    /// <summary>Absorbs rounding, so that text given exactly its preferred width does not wrap.</summary>
    public const float Tolerance = 0.01f;
    private const int FirstIdeograph = 0x2E80;

    private readonly List<Letter> letters = [];
    private readonly List<TextLine> lines = [];
    private readonly Markup markup = new();
    private float brokenAt = float.NaN;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The widest line when nothing wraps.</summary>
    public float NaturalWidth { get; private set; }

    /// <summary>The widest line as last broken.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public void SetText(ReadOnlySpan<char> text, Font font, FontStyles styles, bool rich)
    {
        letters.Clear();
        markup.Reset();
        for (int index = 0, length; index < text.Length; index += length)
        {
            length = rich ? markup.ReadTag(text[index..]) : 0;
            if (length > 0)
                continue;

            Rune.DecodeFromUtf16(text[index..], out var rune, out length);
            Append(rune, index, font, styles | markup.Styles);
        }

        brokenAt = float.NaN;
        BreakLines(float.PositiveInfinity);
        NaturalWidth = Width;
    }

    public void BreakLines(float maxWidth)
    {
        if (maxWidth == brokenAt)
            return;

        brokenAt = maxWidth;
        lines.Clear();
        Width = 0;
        SplitsWord = false;
        for (int start = 0; start <= letters.Count; )
        {
            int end = FindLineEnd(start, maxWidth + Tolerance, out int next);
            lines.Add(new TextLine(start, end, WidthOf(start, end)));
            Width = Math.Max(Width, lines[^1].Width);
            start = next;
        }
    }

    public float WidthOf(int start, int end)
    {
        float width = 0;
        foreach (var letter in Letters[start..end])
            width += letter.Advance;
        return width;
    }

    private void Append(Rune rune, int source, Font font, FontStyles styles)
    {
        if (rune.Value == '\t')
            rune = new Rune(' ');
        else if (Rune.IsControl(rune) && rune.Value != '\n')
            return;

        if ((styles & FontStyles.UpperCase) != 0)
            rune = Rune.ToUpperInvariant(rune);
        else if ((styles & FontStyles.LowerCase) != 0)
            rune = Rune.ToLowerInvariant(rune);

        var weight = (styles & FontStyles.Bold) != 0 ? font.Heavier : font;
        var glyph = weight.GlyphOf(rune.Value == '\n' ? ' ' : rune.Value);
        letters.Add(new Letter(glyph, rune.Value, source, styles, markup.Color));
    }

    private int FindLineEnd(int start, float maxWidth, out int next)
    {
        var all = Letters;
        float width = 0;
        int wordStart = start;
        for (int index = start; index < all.Length; index++)
        {
            next = index + 1;
            if (all[index].IsBreak)
                return index;

            if (index > start && MayBreakBetween(all[index - 1], all[index]))
                wordStart = index;

            width += all[index].Advance;
            if (width <= maxWidth || index == start || all[index].IsSpace)
                continue;

            SplitsWord |= wordStart == start;
            next = wordStart == start ? index : wordStart;
            return WithoutTrailingSpaces(start, next);
        }

        next = all.Length + 1;
        return all.Length;
    }

    private static bool MayBreakBetween(in Letter before, in Letter after) =>
        !after.IsSpace && (before.IsSpace || before.CodePoint is '-' or >= FirstIdeograph);

    private int WithoutTrailingSpaces(int start, int end)
    {
        while (end > start && letters[end - 1].IsSpace)
            end--;
        return end;
    }
}
