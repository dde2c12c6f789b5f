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
    private readonly IntData _id;
    private readonly IntData _rewardId;
    private readonly IntData _needSoftCurrencyAmount;

    public SoftCurrencyLockProductData()
    {
        _id = Add("id", IntData.NonNegative());
        _rewardId = Add("reward_id", IntData.NonNegative());
        _needSoftCurrencyAmount = Add("need_soft_currency", IntData.NonNegative());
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

    public int NeedSoftCurrencyAmount
    {
        get => _needSoftCurrencyAmount.Value;
        set => _needSoftCurrencyAmount.Value = value;
    }
}
