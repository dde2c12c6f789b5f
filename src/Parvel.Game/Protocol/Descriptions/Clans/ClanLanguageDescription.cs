/*
 * Lists the languages a clan can choose, each pairing a language code with the key of its title
 * text. Entries register themselves as they are constructed, taking the table's current count as
 * their number: English gets 0, Russian 1 and so on in order of declaration. Inserting an entry in
 * the middle therefore renumbers those after it, and the table itself has to stay above them.
 */
namespace Parvel;

/// <summary>A language that a clan can speak.</summary>
public sealed class ClanLanguageDescription : EnumItem
{
    private ClanLanguageDescription(string id)
        : base(id, Enum.Count) => Enum.Add(this);

    public static Enum<ClanLanguageDescription> Enum { get; } = new();

    public static ClanLanguageDescription English { get; } =
        new("en") { LocalizationKey = "settings_language_title_eng" };
    public static ClanLanguageDescription Russian { get; } =
        new("ru") { LocalizationKey = "settings_language_title_ru" };
    public static ClanLanguageDescription French { get; } =
        new("fr") { LocalizationKey = "settings_language_title_french" };
    public static ClanLanguageDescription German { get; } =
        new("de") { LocalizationKey = "settings_language_title_german" };
    /// <summary>
    /// The id carries a region because Portuguese has two entries, told apart by pt-PT and pt-BR.
    /// </summary>
    public static ClanLanguageDescription PortugueseEU { get; } =
        new("pt-PT") { LocalizationKey = "settings_language_title_portuguese_eu" };
    public static ClanLanguageDescription PortugueseBR { get; } =
        new("pt-BR") { LocalizationKey = "settings_language_title_portuguese_br" };
    public static ClanLanguageDescription Spanish { get; } =
        new("es") { LocalizationKey = "settings_language_title_spanish" };
    public static ClanLanguageDescription Vietnamese { get; } =
        new("vi") { LocalizationKey = "settings_language_title_vietnamese" };
    public static ClanLanguageDescription Indonesian { get; } =
        new("id") { LocalizationKey = "settings_language_title_indonesian" };
    public static ClanLanguageDescription Japanese { get; } =
        new("ja") { LocalizationKey = "settings_language_title_japanese" };
    public static ClanLanguageDescription Korean { get; } =
        new("ko") { LocalizationKey = "settings_language_title_korean" };

    /// <summary>
    /// Can be set from outside, and since the entries are shared static objects, a write is seen by
    /// all code that reads them.
    /// </summary>
    public string LocalizationKey { get; set; } = "";
}
