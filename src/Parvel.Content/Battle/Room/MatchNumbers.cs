namespace Parvel.Content;

/// <summary>The size, length and stakes of a match.</summary>
public static class MatchNumbers
{
    public const int Factions = 2;
    public const int TeamSize = 5;

    /// <summary>The end of the loading screen, the intro and the countdown.</summary>
    public const float PreStartSeconds = 12;

    public const int CountdownSeconds = 5;
    public const float RegularSeconds = 10 * 60;
    public const float LimitSeconds = 20 * 60;

    public const float PointsPerKill = 100;
    public const float PointsPerResource = 1;

    /// <summary>For each point of health taken or given back.</summary>
    public const float PointsPerHealth = 0.02f;

    public const int WinGold = 100;
    public const int LossGold = 40;
    public const int PointsPerBonusGold = 25;
    public const int MostBonusGold = 60;
    public const int WinRating = 25;
    public const int LossRating = 10;
    public const int WinSeasonRating = 30;
    public const int LossSeasonRating = 10;

    /// <summary>
    /// The names that the heroes in empty seats are given: each match draws its own, and never one that a player of the
    /// match goes by.
    /// </summary>
    public static IReadOnlyList<string> StandInNames { get; } =
    [
        "Alder",
        "Aspen",
        "Birch",
        "Bracken",
        "Bramble",
        "Briar",
        "Clover",
        "Cress",
        "Dunnock",
        "Elm",
        "Fennel",
        "Fern",
        "Finch",
        "Flint",
        "Gorse",
        "Hawthorn",
        "Hazel",
        "Heather",
        "Holly",
        "Ivy",
        "Juniper",
        "Kestrel",
        "Larch",
        "Linden",
        "Marram",
        "Moss",
        "Nettle",
        "Pebble",
        "Plover",
        "Reed",
        "Rowan",
        "Sedge",
        "Slate",
        "Sorrel",
        "Sparrow",
        "Tansy",
        "Teasel",
        "Thistle",
        "Willow",
        "Wren",
        "Yarrow",
    ];
}
