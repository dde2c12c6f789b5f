namespace Parvel;

/// <summary>What the last battle paid. A defeat may cost rating, but never gold.</summary>
public sealed class LastGameRewardData : CompositeData
{
    private readonly IntData _rating;
    private readonly IntData _gold;
    private readonly IntData _seasonRating;

    public LastGameRewardData()
    {
        _rating = Add("rating_reward", IntData.Any());
        _gold = Add("gold_reward", IntData.NonNegative());
        _seasonRating = Add("season_rating_reward", IntData.Any());
    }

    public int Rating
    {
        get => _rating.Value;
        set => _rating.Value = value;
    }

    public int Gold
    {
        get => _gold.Value;
        set => _gold.Value = value;
    }

    public int SeasonRating
    {
        get => _seasonRating.Value;
        set => _seasonRating.Value = value;
    }
}
