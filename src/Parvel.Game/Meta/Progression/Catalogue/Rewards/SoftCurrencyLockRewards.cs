namespace Parvel;

/// <summary>The rewards that gold unlocks.</summary>
public sealed class SoftCurrencyLockFreeRewardsCollectionData()
    : LockFreeRewardsCollectionData<SoftCurrencyLockProductData>("skins")
{
    public ListData<SoftCurrencyLockProductData> Skins => Rewards;
}

/// <summary>A reward and the gold that unlocks it.</summary>
public sealed class SoftCurrencyLockProductData() : LockedRewardData("need_soft_currency")
{
    public int NeedSoftCurrencyAmount
    {
        get => Need;
        set => Need = value;
    }
}
