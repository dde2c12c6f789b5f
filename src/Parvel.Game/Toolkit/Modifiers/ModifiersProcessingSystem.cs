/*
 * Keeps the owner's modifier collection up to date and reports when a counter reads differently.
 * Add and remove commands change the collection and announce at once, while UpdateLocal polls for
 * shifts that no command reports. Both paths share cachedValues, the last known modified value of
 * each counter, which Announce refreshes so that the next poll does not report the same change
 * again.
 */
namespace Systems;

/// <summary>Applies modifier commands to its owner and announces every change of a modified value.</summary>
public sealed class ModifiersProcessingSystem
    : BaseSystem,
        IServerSide,
        IUpdatable,
        IReactCommand<AddModifierCommand>,
        IReactCommand<RemoveModifierCommand>,
        IReactCommand<CounterChangedCommand>
{
    /// <summary>
    /// Serves as the baseline for polling; an entry is dropped once its counter has no modifiers
    /// left.
    /// </summary>
    private readonly Dictionary<int, float> cachedValues = [];
    private readonly List<int> modifiedCounters = [];

    private ModifiersCollectionComponent Modifiers => Owner.GetOrAddComponent<ModifiersCollectionComponent>();
    private CounterCollectionComponent OwnerCounters => Owner.GetOrAddComponent<CounterCollectionComponent>();

    public override void InitSystem() => Owner.GetOrAddComponent<ModifiersCollectionComponent>();

    public void CommandReact(AddModifierCommand command)
    {
        // A modifier may arrive for a counter that the owner lacks, so the counter is first
        // created with amount 0.
        var counterId = command.Modifier.Modifier.CounterID;
        if (!OwnerCounters.TryGet(counterId, out _))
            OwnerCounters.Set(counterId, 0);

        // Must be read before the collection changes, since listeners receive it as the old value.
        var oldValue = ModifiedValueOf(counterId);
        if (Modifiers.AddModifier(command.Modifier))
            Announce(counterId, oldValue);
    }

    public void CommandReact(RemoveModifierCommand command)
    {
        var counterId = command.Modifier.Modifier.CounterID;
        var oldValue = ModifiedValueOf(counterId);
        if (Modifiers.RemoveModifier(command.Modifier))
            Announce(counterId, oldValue);
    }

    /// <summary>
    /// Moves the baseline without announcing, so that the next poll does not mistake a change of
    /// the amount for one made by a modifier.
    /// </summary>
    public void CommandReact(CounterChangedCommand command) =>
        cachedValues[command.CounterId] = ModifiedValueOf(command.CounterId);

    /// <summary>Conditional and collecting modifiers depend on other entities, so their results are polled.</summary>
    public void UpdateLocal()
    {
        // A listener may add modifiers, so the counters are listed before anything is announced.
        modifiedCounters.Clear();
        foreach (var (counterId, container) in Modifiers.CountersToModifiers)
        {
            // A container stays in the dictionary after its last modifier is removed, so empty
            // ones are skipped here.
            if (container.Modifiers.Count > 0)
                modifiedCounters.Add(counterId);
            else
                cachedValues.Remove(counterId);
        }

        foreach (var counterId in modifiedCounters)
            AnnounceIfChanged(counterId);
    }

    public override void Dispose()
    {
        cachedValues.Clear();
        base.Dispose();
    }

    private void AnnounceIfChanged(int counterId)
    {
        // The first sighting only sets the baseline. A difference below the tolerance leaves the
        // cache as it is, so slow drift adds up until it is announced.
        var value = ModifiedValueOf(counterId);
        if (!cachedValues.TryGetValue(counterId, out var cached))
            cachedValues[counterId] = value;
        else if (Math.Abs(cached - value) >= CountersCollectionExtensions.Tolerance)
            Announce(counterId, cached);
    }

    /// <summary>
    /// Add and remove call this for any accepted change, even if the value stays the same, as with
    /// a condition that does not hold.
    /// </summary>
    private void Announce(int counterId, float oldValue)
    {
        var change = new CounterChangedByModifierCommand(Owner, counterId, oldValue);
        change.Owner.Command(change);
        change.Owner.World.Command(change);
        // Read again after both sends, because a listener may have changed the counter or its
        // modifiers.
        cachedValues[counterId] = ModifiedValueOf(counterId);
    }

    private float ModifiedValueOf(int counterId) => Owner.GetModifiedValue(counterId, Owner.GetAmount(counterId));
}
