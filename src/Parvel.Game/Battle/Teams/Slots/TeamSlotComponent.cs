namespace Components;

/// <summary>Which of its team's five seats a character holds.</summary>
public sealed class TeamSlotComponent : NetworkVersionedBaseComponent, IPoolable
{
    public const int FIRST_TEAM_FACTION = FactionComponent.LEFT_FACTION;
    public const int SECOND_TEAM_FACTION = FactionComponent.RIGHT_FACTION;

    [Field(0)]
    public int Slot;

    public int? PooledIndex { get; set; }

    /// <summary>The slot manager that the last lookup found.</summary>
    public EntityRef SlotEntity { get; private set; }

    /// <summary>The entity that keeps what belongs to this seat; empty when there is none.</summary>
    public EntityRef GetSlotManager() => SlotEntity.IsAlive() ? SlotEntity : SlotEntity = FindSlotManager();

    public bool TryGetSlotManager(out EntityRef slotManager) => (slotManager = GetSlotManager()).IsAlive();

    public void Release()
    {
        Slot = 0;
        SlotEntity = default;
        ReleaseNetworkFields();
    }

    private EntityRef FindSlotManager()
    {
        if (!Owner.IsAlive())
            return default;

        var faction = Owner.GetOrAddComponent<FactionComponent>().Faction;
        foreach (var manager in Owner.World.Filter(QMasks.SlotManagerTagComponent))
        {
            if (
                manager.TryGetQovaComponent(out SlotManagerTagComponent? tag)
                && tag.SlotId == Slot
                && FactionComponent.FactionOf(manager) == faction
            )
                return manager;
        }

        return default;
    }
}
