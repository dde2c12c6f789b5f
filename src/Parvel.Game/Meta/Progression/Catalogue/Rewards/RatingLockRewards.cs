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
    private readonly IntData id;
    private readonly IntData rewardId;
    private readonly IntData needRatingAmount;

    public RatingLockRewardData()
    {
        id = Add("id", IntData.NonNegative());
        rewardId = Add("reward_id", IntData.NonNegative());
        needRatingAmount = Add("need_rating", IntData.NonNegative());
    }

    public int Id
    {
        get => id.Value;
        set => id.Value = value;
    }

    public int RewardId
    {
        get => rewardId.Value;
        set => rewardId.Value = value;
    }

    public int NeedRatingAmount
    {
        get => needRatingAmount.Value;
        set => needRatingAmount.Value = value;
    }
}
