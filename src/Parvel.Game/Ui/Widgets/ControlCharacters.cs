namespace Parvel;

/// <summary>
/// Finds control characters (NUL, line breaks, escapes) in texts that other players will see. No font draws them, and
/// a chat line that holds one breaks the log it stands in. Names and clans' texts are checked by the wider
/// <see cref="ShownText"/>.
/// </summary>
public static class ControlCharacters
{
    public static bool Check(string text) => text.Any(char.IsControl);

    /// <summary>The text without them, for fields that clean what is typed rather than refuse it.</summary>
    public static string Filter(string text) =>
        Check(text) ? string.Concat(text.Where(each => !char.IsControl(each))) : text;
}
