namespace Components;

/// <summary>Reads counters, plainly or through the modifiers that apply to them.</summary>
public static class CountersCollectionExtensions
{
    public const float Tolerance = 0.0001f;

    /// <summary>The stored amount of one of the entity's counters; false when it has no such counter.</summary>
    public static bool TryGetAmount(this EntityRef entity, int counterId, out float amount)
    {
        if (
            entity.TryGetQovaComponent(out CounterCollectionComponent? counters)
            && counters.TryGet(counterId, out var counter)
        )
        {
            amount = counter.Amount;
            return true;
        }

        amount = 0;
        return false;
    }

    /// <summary>The stored amount of one of the entity's counters; 0 when it has no such counter.</summary>
    public static float GetAmount(this EntityRef entity, int counterId) =>
        entity.TryGetAmount(counterId, out var amount) ? amount : 0;

    public static bool CountersTheSameTo(this ICounterCollectionComponent source, EntityRef target, int counterId) =>
        target.TryGetAmount(counterId, out var amount) && source.CountersAreEqualTo(amount, counterId);

    public static bool CountersAreEqualTo(this ICounterCollectionComponent source, float targetAmount, int counterId) =>
        source.TryGet(counterId, out var counter) && Math.Abs(counter.Amount - targetAmount) < Tolerance;

    /// <summary>The counter's amount as the rules see it: after the modifiers of the collection's owner.</summary>
    public static float GetModifiedBaseValue(this ICounterCollectionComponent source, int counterId) =>
        source.Owner.GetModifiedValue(counterId, source.TryGet(counterId, out var counter) ? counter.Amount : 0);

    /// <summary>The cap of the counter; <see cref="float.MaxValue"/> for a counter without a limiter.</summary>
    public static float GetModifiedMaxValue(this ICounterCollectionComponent source, int counterId) =>
        CountersMap.Limits.TryGetValue(counterId, out var limit)
            ? source.GetModifiedBaseValue(limit.LimiterId)
            : float.MaxValue;

    public static float GetModifiedValue(this EntityRef owner, int counterId, float value) =>
        owner.GetModifiedValue(counterId, value, owner);

    /// <summary>Passes a value through the owner's modifiers, then its faction's, then its team slot's.</summary>
    public static float GetModifiedValue(
        this EntityRef owner,
        int counterId,
        float value,
        EntityRef target,
        int childCounterId = 0
    )
    {
        value = ApplyModifiersOf(owner, value);
        if (!owner.TryGetQovaComponent(out FactionComponent? faction))
            return value;

        var factionManager = faction.FactionResourceManager;
        if (!factionManager.IsAlive() || factionManager.GUID == owner.GUID)
            return value;

        value = ApplyModifiersOf(factionManager, value);
        return owner.TryGetQovaComponent(out TeamSlotComponent? slot) && slot.TryGetSlotManager(out var slotManager)
            ? ApplyModifiersOf(slotManager, value)
            : value;

        float ApplyModifiersOf(EntityRef holder, float current) =>
            holder.IsAlive()
                ? holder
                    .GetOrAddComponent<ModifiersCollectionComponent>()
                    .GetModifiedValue(counterId, current, target, childCounterId)
                : current;
    }

    /// <summary>Asks for the effect of a change that has just been stored.</summary>
    public static void ModifyAdditionalProcesses(
        this ICounterCollectionComponent source,
        int counterId,
        float oldValue,
        Guid dealer
    )
    {
        var grew = source.TryGet(counterId, out var counter) && counter.Amount > oldValue;
        var type = grew ? FXCommandType.Once : FXCommandType.Default;
        source.Owner.World?.Command(new CounterFXCommand(type, counterId, source.Owner.GUID, dealer));
    }

    /// <summary>Sets a price through its counter's own set, announced unless silently; an equal amount changes nothing.</summary>
    internal static void SetCost<T>(this T costs, ICounter counter, float value, bool silently, bool unlimited)
        where T : BaseComponent, ICounterCollectionComponent
    {
        if (counter.Amount == value)
            return;

        counter.Set(value, costs, unlimited);
        if (!silently)
            CounterCommandExtension.AnnounceCost(costs, counter);
    }

    /// <summary>Adds to a counter through its own set: whether its amount changed, and what it was before.</summary>
    internal static bool TryAdd(
        this ICounterCollectionComponent source,
        ICounter counter,
        float value,
        bool unlimited,
        out float oldValue
    )
    {
        oldValue = counter.Amount;
        counter.Set(oldValue + value, source, unlimited);
        return counter.Amount != oldValue;
    }

    /// <summary>The stored counter; a missing one is stored first, as a plain counter at 0.</summary>
    internal static ICounter GetOrCreate(this Dictionary<int, ICounter> counters, int counterId)
    {
        if (!counters.TryGetValue(counterId, out var counter))
            counters[counterId] = counter = new Counter { Id = counterId };

        return counter;
    }
}
