using System.Buffers;
using System.Globalization;
using System.Text;

namespace Parvel;

/// <summary>
/// The rule for what players write that other players see: names, clan names, tags and descriptions. A text must
/// show as it was typed, for everyone: nothing in it may draw nothing, turn the line around or break it, and it may not
/// be only a gap. The client checks a name with it as it is typed, and the server checks it again.
/// </summary>
public static class ShownText
{
    /// <summary>
    /// How many combining marks one letter may carry: enough for any script's accents and tones stacked together,
    /// too few to pile marks over the lines above and below.
    /// </summary>
    public const int MarksPerLetter = 3;

    /// <summary>
    /// Letters and symbols that fonts draw as nothing, so that a name of them shows as a gap: the Hangul fillers,
    /// the blank Braille pattern, and the marks that only join or carry an inherent vowel.
    /// </summary>
    private static readonly SearchValues<char> BlankFillers = SearchValues.Create(
        "\u115F\u1160\u3164\uFFA0\u2800\u034F\u17B4\u17B5"
    );

    /// <summary>The first reason why a text cannot be shown to other players, or none.</summary>
    public static TextFault Check(string? text) =>
        string.IsNullOrWhiteSpace(text) ? TextFault.Blank : CheckCharacters(text);

    /// <summary>The first reason why the characters of a text cannot be shown, for texts that may be empty.</summary>
    public static TextFault CheckCharacters(string text)
    {
        var marks = 0;
        for (var index = 0; index < text.Length; )
        {
            if (!TryDecode(text, index, out var rune, out var used))
                return TextFault.Broken;

            index += used;
            if (IsHidden(rune))
                return TextFault.HiddenCharacter;

            marks = IsMark(rune) ? marks + 1 : 0;
            if (marks > MarksPerLetter)
                return TextFault.StackedMarks;
        }
        return TextFault.None;
    }

    /// <summary>The text without what this rule refuses in it, for fields that clean what is typed.</summary>
    public static string WithoutHidden(string text)
    {
        var first = IndexOfHidden(text);
        if (first < 0)
            return text;

        var kept = new StringBuilder(text, 0, first, text.Length);
        for (var index = first; index < text.Length; )
        {
            var isWhole = TryDecode(text, index, out var rune, out var used);
            if (isWhole && !IsHidden(rune))
                kept.Append(text, index, used);
            index += used;
        }
        return kept.ToString();
    }

    /// <summary>
    /// What two names are compared by: without what this rule refuses, without the spaces around them, and in any
    /// case. Two names with one key look alike to a player, so only one of them may be taken.
    /// </summary>
    public static string KeyOf(string? name) => WithoutHidden(name ?? "").Trim().ToUpperInvariant();

    /// <summary>Whether a text holds nothing that shows, once what this rule refuses is taken out.</summary>
    public static bool ShowsAsBlank(string? text) => string.IsNullOrWhiteSpace(WithoutHidden(text ?? ""));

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

    // A lone half of a surrogate pair is broken text, and so is the replacement character that broken bytes become.
    private static bool TryDecode(string text, int index, out Rune rune, out int used) =>
        Rune.DecodeFromUtf16(text.AsSpan(index), out rune, out used) == OperationStatus.Done
        && rune != Rune.ReplacementChar;

    private static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune) switch
        {
            UnicodeCategory.Control
            or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator
            or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned
            or UnicodeCategory.Surrogate => true,
            UnicodeCategory.SpaceSeparator => rune.Value != ' ',
            _ => rune.IsBmp && BlankFillers.Contains((char)rune.Value),
        };

    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark;
}
