using System.Collections;

namespace Parvel;

/// <summary>The rewards that gold unlocks.</summary>
public sealed class SoftCurrencyLockFreeRewardsCollectionData : CompositeData, IEnumerable<SoftCurrencyLockProductData>
{
    public SoftCurrencyLockFreeRewardsCollectionData() =>
        Skins = Add("skins", new ListData<SoftCurrencyLockProductData>(int.MaxValue, () => new()));

    public ListData<SoftCurrencyLockProductData> Skins { get; }

    public IEnumerator<SoftCurrencyLockProductData> GetEnumerator() => Skins.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A reward and the gold that unlocks it.</summary>
public sealed class SoftCurrencyLockProductData : CompositeData
{
    private readonly IntData id;
    private readonly IntData rewardId;
    private readonly IntData needSoftCurrencyAmount;

    public SoftCurrencyLockProductData()
    {
        id = Add("id", IntData.NonNegative());
        rewardId = Add("reward_id", IntData.NonNegative());
        needSoftCurrencyAmount = Add("need_soft_currency", IntData.NonNegative());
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

    public int NeedSoftCurrencyAmount
    {
        get => needSoftCurrencyAmount.Value;
        set => needSoftCurrencyAmount.Value = value;
    }
}
