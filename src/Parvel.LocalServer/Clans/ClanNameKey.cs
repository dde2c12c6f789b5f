using System.Text;

namespace Parvel.LocalServer;

/// <summary>
/// What clan names are compared by, in the duplicate test, the name check and the search: the name in its
/// compatibility composed form (NFKC), in one case, without the code points that draw nothing, and with no white space
/// at its ends and one space for each run of it inside.
/// </summary>
/// <remarks>
/// Compared as typed, "Café" with its accent composed and "Cafe\u0301" with it apart, "Jud\uFE0Fges" with a variation
/// selector, "Jud\u00ADges" with a soft hyphen, or "Judges " with a space at its end would each found a second clan
/// that players cannot tell from the first. Letters of other scripts that look alike are other names. The name itself
/// is kept as it was typed.
/// </remarks>
public static class ClanNameKey
{
    /// <summary>The character that the platform's normalisation refuses, though a player may type it.</summary>
    private const char Unnormalisable = '\uFFFE';

    public static string Of(string? name)
    {
        var folded = Composed(WithoutIgnorable(name ?? ""));
        folded = Composed(folded.ToUpperInvariant().ToLowerInvariant());
        return WithSpacesFolded(WithoutIgnorable(folded));
    }

    /// <summary>The words of the text, as <see cref="char.IsWhiteSpace(char)"/> parts them, with one space between each.</summary>
    private static string WithSpacesFolded(string text) =>
        string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// The text in its compatibility composed form. Normalising U+FFFE raises, so a name check, a search or a founding
    /// whose text held it failed as an internal error. It composes with nothing, so the runs around it are composed
    /// each on its own.
    /// </summary>
    private static string Composed(string text) =>
        text.Contains(Unnormalisable, StringComparison.Ordinal)
            ? string.Join(
                Unnormalisable,
                text.Split(Unnormalisable).Select(run => run.Normalize(NormalizationForm.FormKC))
            )
            : text.Normalize(NormalizationForm.FormKC);

    private static string WithoutIgnorable(string text)
    {
        if (!text.EnumerateRunes().Any(IsDefaultIgnorable))
            return text;

        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsDefaultIgnorable(rune))
                kept.Append(rune.ToString());
        }
        return kept.ToString();
    }

    /// <summary>The code points that Unicode lets a font draw as nothing, as its default-ignorable property lists them.</summary>
    private static bool IsDefaultIgnorable(Rune rune) =>
        rune.Value switch
        {
            0x00AD or 0x034F or 0x061C or 0x3164 or 0xFEFF or 0xFFA0 => true,
            >= 0x115F and <= 0x1160 => true,
            >= 0x17B4 and <= 0x17B5 => true,
            >= 0x180B and <= 0x180F => true,
            >= 0x200B and <= 0x200F => true,
            >= 0x202A and <= 0x202E => true,
            >= 0x2060 and <= 0x206F => true,
            >= 0xFE00 and <= 0xFE0F => true,
            >= 0xFFF0 and <= 0xFFF8 => true,
            >= 0x1BCA0 and <= 0x1BCA3 => true,
            >= 0x1D173 and <= 0x1D17A => true,
            >= 0xE0000 and <= 0xE0FFF => true,
            _ => false,
        };
}
