using System.Collections;

namespace Parvel;

/// <summary>The rewards that rating unlocks.</summary>
public sealed class RatingLockFreeRewardsCollectionData : CompositeData, IEnumerable<RatingLockRewardData>
{
    public RatingLockFreeRewardsCollectionData() =>
        BoatsSkins = Add("boats_skins", new ListData<RatingLockRewardData>(int.MaxValue, () => new()));

    public ListData<RatingLockRewardData> BoatsSkins { get; }

    public IEnumerator<RatingLockRewardData> GetEnumerator() => BoatsSkins.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A reward and the rating that unlocks it.</summary>
public sealed class RatingLockRewardData : CompositeData
{
    private readonly IntData _id;
    private readonly IntData _rewardId;
    private readonly IntData _needRatingAmount;

    public RatingLockRewardData()
    {
        _id = Add("id", IntData.NonNegative());
        _rewardId = Add("reward_id", IntData.NonNegative());
        _needRatingAmount = Add("need_rating", IntData.NonNegative());
    }

    public int Id
    {
        get => _id.Value;
        set => _id.Value = value;
    }

    public int RewardId
    {
        get => _rewardId.Value;
        set => _rewardId.Value = value;
    }

    public int NeedRatingAmount
    {
        get => _needRatingAmount.Value;
        set => _needRatingAmount.Value = value;
    }
}
