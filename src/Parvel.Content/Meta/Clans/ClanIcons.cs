namespace Parvel.Content;

/// <summary>The emblems that a clan can take. A clan stores the key of its emblem, which is the emblem's sprite.</summary>
public static class ClanIcons
{
    public static readonly string[] Keys =
    [
        "clan-wolf",
        "clan-oak",
        "clan-tower",
        "clan-flame",
        "clan-wave",
        "clan-axe",
        "clan-sun",
        "clan-moon",
    ];
}
