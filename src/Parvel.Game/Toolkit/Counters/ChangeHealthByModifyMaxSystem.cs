namespace Systems;

/// <summary>Keeps the owner's share of health when its modified maximum changes.</summary>
public sealed class ChangeHealthByModifyMaxSystem : BaseSystem, IServerSide, IUpdatable
{
    private float lastValue;

    private CounterCollectionComponent OwnerCounters => Owner.GetOrAddComponent<CounterCollectionComponent>();

    public override void InitSystem() => lastValue = OwnerCounters.GetModifiedBaseValue(CountersMap.HealthMax);

    public void UpdateLocal()
    {
        var counters = OwnerCounters;
        var max = counters.GetModifiedBaseValue(CountersMap.HealthMax);
        if (max.Equals(lastValue))
            return;

        // Without a previous maximum there is no share to keep.
        if (lastValue != 0)
            counters.Set(CountersMap.Health, MathF.Truncate(counters.GetAmount(CountersMap.Health)) / lastValue * max);
        lastValue = max;
    }
}
