using System.Collections;

namespace Parvel;

/// <summary>The rewards of one kind of lock, listed under a key of their own.</summary>
public abstract class LockFreeRewardsCollectionData<T> : CompositeData, IEnumerable<T>
    where T : CompositeData, new()
{
    protected LockFreeRewardsCollectionData(string key) =>
        Rewards = Add(key, new ListData<T>(int.MaxValue, () => new()));

    protected ListData<T> Rewards { get; }

    /// <summary>The rewards from first to last. An enumeration is not restarted in place: a new one starts over.</summary>
    public IEnumerator<T> GetEnumerator()
    {
        foreach (var reward in Rewards)
            yield return reward;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A reward and the amount that unlocks it, stored under a key that names what is counted.</summary>
public abstract class LockedRewardData : CompositeData
{
    private readonly IntData id;
    private readonly IntData rewardId;
    private readonly IntData need;

    protected LockedRewardData(string needKey)
    {
        id = Add("id", IntData.NonNegative());
        rewardId = Add("reward_id", IntData.NonNegative());
        need = Add(needKey, IntData.NonNegative());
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

    protected int Need
    {
        get => need.Value;
        set => need.Value = value;
    }
}
