namespace Engine;

/// <summary>A language that the game is written in.</summary>
[Shared]
public sealed record Language(string Name, string Code, string NativeName)
{
    public static Language English { get; } = new("English", "en", "English");
    public static Language Russian { get; } = new("Russian", "ru", "Русский");

    /// <summary>In the order of a term table's columns.</summary>
    public static IReadOnlyList<Language> All { get; } = [English, Russian];

    public static Language? Find(string nameOrCode) =>
        All.FirstOrDefault(language =>
            language.Name.Equals(nameOrCode, StringComparison.OrdinalIgnoreCase)
            || language.Code.Equals(nameOrCode, StringComparison.OrdinalIgnoreCase)
        );
}
