namespace Parvel;

/// <summary>
/// Finds control characters (NUL, line breaks, escapes) in texts that other players will see. No font draws them, and
/// a name or a clan's text that holds one breaks the lists it stands in, so what players write must hold none.
/// </summary>
public static class ControlCharacters
{
    public static bool Check(string text) => text.Any(char.IsControl);

    /// <summary>The text without them, for fields that clean what is typed rather than refuse it.</summary>
    public static string Filter(string text) =>
        Check(text) ? string.Concat(text.Where(each => !char.IsControl(each))) : text;
}
