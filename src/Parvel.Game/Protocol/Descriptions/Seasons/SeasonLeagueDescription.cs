/*
 * Lists the leagues from lowest to highest and finds the one that a season rating belongs to. Each
 * entry adds itself to Enum in the constructor, then its initialiser sets the threshold, which
 * makes the setter check the table's order, and the reward arrays taken from LeagueRewards.
 * TryGetClosest takes the last threshold not above the rating, so it gives the right league only
 * while thresholds ascend: 300 passes Silver's 250 but not Gold's 500 and gives Silver, and a
 * negative rating finds nothing.
 */
using System.Diagnostics.CodeAnalysis;
using static Parvel.LeagueRewards;

namespace Parvel;

/// <summary>A league: the season rating that it starts at, and what it pays on entry and for each battle.</summary>
public sealed class SeasonLeagueDescription : EnumItem
{
    private SeasonLeagueDescription(string id)
        : base(id, Enum.Count) => Enum.Add(this);

    /// <summary>
    /// It has to be declared before the leagues, because their constructor reads its count and adds
    /// to it while the static initialisers run in order.
    /// </summary>
    public static Enum<SeasonLeagueDescription> Enum { get; } = new();

    /// <summary>
    /// The threshold stays at its default of 0, so ratings from 0 to 49 fall here. It is the one
    /// league without a leaderboard or an entry reward, and the one where a defeat adds rating.
    /// </summary>
    public static SeasonLeagueDescription Season_League_Newbie { get; } =
        new("Season_League_Newbie")
        {
            IsLeaderBoardActive = false,
            WinRewards = [Gold_5000, Season_Rating_25],
            LoseRewards = [Gold_5000, Season_Rating_5],
        };
    public static SeasonLeagueDescription Season_League_Bronze { get; } =
        new("Season_League_Bronze")
        {
            MinSeasonRating = 50,
            EnterReward = [Gold_5000],
            WinRewards = [Gold_5000, Season_Rating_25],
            LoseRewards = [Gold_5000, Season_Rating_Minus_1],
        };
    /// <summary>
    /// RatingForReducing is 100 below MinSeasonRating, here 150 against 250, and each higher league
    /// keeps the same gap.
    /// </summary>
    public static SeasonLeagueDescription Season_League_Silver { get; } =
        new("Season_League_Silver")
        {
            MinSeasonRating = 250,
            RatingForReducing = 150,
            EnterReward = [Gold_10000],
            WinRewards = [Gold_5000, Season_Rating_25],
            LoseRewards = [Gold_5000, Season_Rating_Minus_1],
        };
    public static SeasonLeagueDescription Season_League_Gold { get; } =
        new("Season_League_Gold")
        {
            MinSeasonRating = 500,
            RatingForReducing = 400,
            EnterReward = [Gold_15000],
            WinRewards = [Gold_5000, Season_Rating_25],
            LoseRewards = [Gold_5000, Season_Rating_Minus_1],
        };
    public static SeasonLeagueDescription Season_League_Platinum { get; } =
        new("Season_League_Platinum")
        {
            MinSeasonRating = 750,
            RatingForReducing = 650,
            EnterReward = [Gold_20000],
            WinRewards = [Gold_5000, Season_Rating_25],
            LoseRewards = [Gold_5000, Season_Rating_Minus_1],
        };
    public static SeasonLeagueDescription Season_League_Diamond { get; } =
        new("Season_League_Diamond")
        {
            MinSeasonRating = 1250,
            RatingForReducing = 1150,
            EnterReward = [Gold_25000],
            WinRewards = [Gold_5000, Season_Rating_25],
            LoseRewards = [Gold_5000, Season_Rating_Minus_5],
        };
    public static SeasonLeagueDescription Season_League_Master { get; } =
        new("Season_League_Master")
        {
            MinSeasonRating = 1750,
            RatingForReducing = 1650,
            EnterReward = [Gold_30000],
            WinRewards = [Gold_5000, Season_Rating_25],
            LoseRewards = [Gold_5000, Season_Rating_Minus_10],
        };
    /// <summary>
    /// With no entry above it, this league takes every rating from 2500 up. A new league on top
    /// must be declared after it with a threshold of at least 2500.
    /// </summary>
    public static SeasonLeagueDescription Season_League_Legend { get; } =
        new("Season_League_Legend")
        {
            MinSeasonRating = 2500,
            RatingForReducing = 2400,
            EnterReward = [Legendary_Point_1],
            WinRewards = [Gold_5000, Season_Rating_20],
            LoseRewards = [Gold_5000, Season_Rating_Minus_15],
        };

    public int MinSeasonRating
    {
        get;
        set
        {
            // The new threshold is stored first, since Validate reads it through the table that
            // the constructor has already put this entry in. A threshold below the previous
            // league's throws ArgumentException, which during static initialisation surfaces as a
            // TypeInitializationException.
            field = value;
            Validate(Enum);
        }
    }

    public bool IsLeaderBoardActive { get; private init; } = true;
    /// <summary>
    /// Newbie and Bronze keep the -1, which lies below every threshold in the table.
    /// </summary>
    public int RatingForReducing { get; private init; } = -1;
    public ProgressionRewardData[] EnterReward { get; private init; } = [];
    public ProgressionRewardData[] WinRewards { get; private init; } = [];
    public ProgressionRewardData[] LoseRewards { get; private init; } = [];

    /// <summary>Finds the highest league that a rating reaches.</summary>
    public static bool TryGetClosest(int rating, [NotNullWhen(true)] out SeasonLeagueDescription? league) =>
        (league = Enum.LastOrDefault(entry => entry.MinSeasonRating <= rating)) is not null;

    /// <summary>
    /// Compares each league with the one before it; equal thresholds pass, and TryGetClosest then
    /// picks the later league.
    /// </summary>
    public static void Validate(IEnum<SeasonLeagueDescription> table) =>
        table.RequireAscending(league => league.MinSeasonRating);
}
