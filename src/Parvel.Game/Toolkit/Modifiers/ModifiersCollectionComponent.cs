namespace Components;

/// <summary>The modifiers that an entity holds, grouped by the counter that they change.</summary>
public sealed class ModifiersCollectionComponent
    : NetworkVersionedBaseComponent,
        IDisposable,
        IInitable,
        IPoolable,
        IAfterSerializationComponent
{
    /// <summary>The authored or received modifiers; the only ones that travel.</summary>
    [Field(0)]
    public List<ModifierWithData> SerializedModifiers = [];

    public readonly Dictionary<int, ModifiersContainer> CountersToModifiers = [];

    private readonly List<ModifierWithData> modifiersList = [];

    // An entity loaded from a snapshot is filled first and initialised afterwards; only one of the two may apply the list.
    private bool serializedAreApplied;

    public int? PooledIndex { get; set; }

    /// <summary>The modifiers now in force.</summary>
    public IReadOnlyList<ModifierWithData> Modifiers => modifiersList;

    public void Init()
    {
        if (!serializedAreApplied)
            ApplySerialized();
    }

    public void AfterSync()
    {
        // A record that carries nil for the list would crash the rebuild below and the release to the pool.
        SerializedModifiers ??= [];
        ClearLiveModifiers();
        ApplySerialized();
    }

    public float GetModifiedValue(int counterId, float value, EntityRef target, int childCounterId = 0) =>
        CountersToModifiers.TryGetValue(counterId, out var container)
            ? container.GetCalculatedValue(value, Owner, target, childCounterId)
            : value;

    // A change only raises the dirty flag, and a refused one leaves it: lowering it would drop an earlier change of the
    // same tick that has not been sent yet, and the clients would never see it.

    /// <summary>False when the modifier is unique and an equal one is already held.</summary>
    public bool AddModifier(in ModifierWithData modifier)
    {
        var counterId = modifier.Modifier.CounterID;
        if (!CountersToModifiers.TryGetValue(counterId, out var container))
            CountersToModifiers[counterId] = container = new ModifiersContainer();
        if (!container.AddModifier(modifier))
            return false;

        modifiersList.Add(modifier);
        // The flag is only ever raised here: a refused or unsynced change that lowered it would drop a change made
        // earlier in the same tick from the next snapshot, and the clients would never learn of it.
        IsDirty |= CanClientSync(counterId);
        return true;
    }

    public bool RemoveModifier(in ModifierWithData modifier)
    {
        var counterId = modifier.Modifier.CounterID;
        if (!CountersToModifiers.TryGetValue(counterId, out var container) || !container.RemoveModifier(modifier))
            return false;

        modifiersList.Remove(modifier);
        IsDirty |= CanClientSync(counterId);
        return true;
    }

    /// <summary>Whether clients are told about this counter's modifiers.</summary>
    public bool CanClientSync(int counterId) =>
        Owner.TryGetQovaComponent(out SyncModifiersTagComponent? tag)
        && (tag.counterIds is not { Count: > 0 } || tag.counterIds.Contains(counterId));

    public void Dispose()
    {
        ClearLiveModifiers();
        SerializedModifiers.Clear();
        serializedAreApplied = false;
    }

    public void Release()
    {
        Dispose();
        ReleaseNetworkFields();
    }

    private void ApplySerialized()
    {
        serializedAreApplied = true;
        foreach (var modifier in SerializedModifiers)
            AddModifier(modifier);
    }

    private void ClearLiveModifiers()
    {
        CountersToModifiers.Clear();
        modifiersList.Clear();
    }
}
