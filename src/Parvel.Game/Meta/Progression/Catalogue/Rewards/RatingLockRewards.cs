namespace Parvel;

/// <summary>The rewards that rating unlocks.</summary>
public sealed class RatingLockFreeRewardsCollectionData()
    : LockFreeRewardsCollectionData<RatingLockRewardData>("boats_skins")
{
    public ListData<RatingLockRewardData> BoatsSkins => Rewards;
}

/// <summary>A reward and the rating that unlocks it.</summary>
public sealed class RatingLockRewardData() : LockedRewardData("need_rating")
{
    public int NeedRatingAmount
    {
        get => Need;
        set => Need = value;
    }
}
