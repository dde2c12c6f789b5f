/*
 * Keeps three sums as entries of a composite, each under its own string key, and exposes them as
 * plain integers that read and write those entries directly.
 */
namespace Parvel;

/// <summary>What the last battle paid. A defeat may cost rating, but never gold.</summary>
public sealed class LastGameRewardData : CompositeData
{
    private readonly IntData rating;
    private readonly IntData gold;
    private readonly IntData seasonRating;

    public LastGameRewardData()
    {
        rating = Add("rating_reward", IntData.Any());
        gold = Add("gold_reward", IntData.NonNegative());
        // Accepts any sign, as the rating does, so a season loss can be stored as a negative
        // number.
        seasonRating = Add("season_rating_reward", IntData.Any());
    }

    public int Rating
    {
        get => rating.Value;
        set => rating.Value = value;
    }

    public int Gold
    {
        get => gold.Value;
        set => gold.Value = value;
    }

    public int SeasonRating
    {
        get => seasonRating.Value;
        set => seasonRating.Value = value;
    }
}
