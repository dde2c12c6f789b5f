using System.Diagnostics.CodeAnalysis;

namespace Parvel;

/// <summary>Finds listed words, whole and in any case, in texts that other players will see.</summary>
/// <param name="wordList">Words or phrases, separated by line breaks or "|".</param>
public sealed class ExpletivesChecker(string wordList)
{
    public const string FilterWordPatch = "****";

    private const string Separators = "\n\r\t :;\"'@.,!?~`#№$%^&()[]{}<>/|\\_-+*=•√π÷×§∆£¢€¥^°©®™✓";

    private readonly string[] expletiveWords = wordList
        .ToLowerInvariant()
        .Split(['\n', '\r', '|'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The list in use: the one set on this thread, else the one set last on any, since a server sets it once and
    /// checks on every thread. Until start-up sets one, nothing is found.
    /// </summary>
    public static ExpletivesChecker? Instance
    {
        get => Published<ExpletivesChecker>.Value;
        set => Published<ExpletivesChecker>.Value = value;
    }

    public static bool HasExpletives(string? text)
    {
        if (text is null || Instance is not { } checker)
            return false;

        var lowered = text.ToLowerInvariant();
        return checker.expletiveWords.Any(word => FindWhole(lowered, word, 0) >= 0);
    }

    [return: NotNullIfNotNull(nameof(text))]
    public static string? FilterExpletives(string? text) =>
        text is not null && Instance is { } checker ? checker.expletiveWords.Aggregate(text, Mask) : text;

    private static string Mask(string text, string word)
    {
        // The search goes on behind the mask, not from the next character: a listed word made of asterisks would
        // otherwise be found again inside its own mask, and the text would grow without end.
        for (var at = FindWhole(text, word, 0); at >= 0; at = FindWhole(text, word, at + FilterWordPatch.Length))
            text = text[..at] + FilterWordPatch + text[(at + word.Length)..];

        return text;
    }

    private static int FindWhole(string text, string word, int start)
    {
        var at = text.IndexOf(word, start, StringComparison.OrdinalIgnoreCase);
        while (at >= 0 && !(IsBoundary(text, at - 1) && IsBoundary(text, at + word.Length)))
            at = text.IndexOf(word, at + 1, StringComparison.OrdinalIgnoreCase);

        return at;
    }

    private static bool IsBoundary(string text, int index) =>
        index < 0 || index >= text.Length || Separators.Contains(text[index], StringComparison.OrdinalIgnoreCase);
}
