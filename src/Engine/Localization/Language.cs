namespace Engine;

/// <summary>A language that the game is written in.</summary>
[Shared]
public sealed record Language(string Name, string Code, string NativeName)
{
    public static Language English { get; } = new("English", "en", "English");
    public static Language Russian { get; } = new("Russian", "ru", "Русский");

    /// <summary>In the order of a term table's columns.</summary>
    public static IReadOnlyList<Language> All { get; } = [English, Russian];

    /// <summary>
    /// Which of the language's word forms goes with a count: English has one and other (1 hero, 2 heroes, 0 heroes);
    /// Russian has one, few and many (1, 21, 101 герой; 2, 3, 24 героя; 5, 11, 12, 100 героев), and a fraction
    /// takes the few form (2.5 секунды).
    /// </summary>
    public int FormFor(decimal count)
    {
        var whole = decimal.Truncate(Math.Abs(count));
        if (Code != "ru")
            return Math.Abs(count) == 1 ? 0 : 1;
        if (whole != Math.Abs(count))
            return 1;
        var (tens, ones) = (whole % 100, whole % 10);
        return ones == 1 && tens != 11 ? 0
            : ones is >= 2 and <= 4 && tens is < 12 or > 14 ? 1
            : 2;
    }

    public static Language? Find(string nameOrCode) =>
        All.FirstOrDefault(language =>
            language.Name.Equals(nameOrCode, StringComparison.OrdinalIgnoreCase)
            || language.Code.Equals(nameOrCode, StringComparison.OrdinalIgnoreCase)
        );
}
