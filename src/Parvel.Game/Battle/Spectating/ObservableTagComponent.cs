namespace Components;

/// <summary>The server has said anew who sees an entity.</summary>
public readonly record struct ObservableMaskUpdatedCommand(EntityRef Observable) : IGlobalCommand;

/// <summary>The sides that see the entity at present, as the server has worked out.</summary>
public sealed class ObservableTagComponent : NetworkVersionedBaseComponent, IPoolable, IAfterSerializationComponent
{
    [Field(0)]
    public FactionsMask FactionsMasks;

    public HashSet<EntityRef> Observers { get; } = new(capacity: 7);
    public int? PooledIndex { get; set; }

    public static FactionsMask MaskOf(int faction) =>
        faction == FactionComponent.LEFT_FACTION ? FactionsMask.Faction0 : FactionsMask.Faction1;

    public bool Contains(FactionsMask value) => (FactionsMasks & value) == value;

    public void UpdateMask(FactionsMask mask)
    {
        if (mask != FactionsMasks)
            (FactionsMasks, IsDirty) = (mask, true);
    }

    public void AfterSync() => ClientWorldManager.World?.Command(new ObservableMaskUpdatedCommand(Owner));

    public void Release()
    {
        FactionsMasks = FactionsMask.None;
        Observers.Clear();
        ReleaseNetworkFields();
    }
}
