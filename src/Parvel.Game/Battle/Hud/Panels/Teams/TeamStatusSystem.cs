namespace Systems;

/// <summary>The base of the systems that choose, three times a second, which seats a team panel lists.</summary>
public abstract class TeamStatusSystem : BaseSystem, IClientSide, IUpdatable, IUpdateWithInterval
{
    private TeammatesStatusPanel teammatesPanel = null!;
    private ConcurrencyList<EntityRef> slots = null!;

    public long IntervalInMilliseconds => 333;

    public override void InitSystem()
    {
        teammatesPanel = Owner.RequireView<TeammatesStatusPanel>();
        slots = Owner.World.Filter(QMasks.SlotManagerTagComponent);
    }

    public void UpdateLocal()
    {
        if (!LazyMainCharacter.TryGet(out var hero) || hero.ContainsMask(QMasks.ObserverTagComponent))
            return;

        using var listed = PooledList<EntityRef>.Get();
        foreach (var slot in slots)
        {
            if (IsListed(slot, hero))
                listed.Add(slot);
        }

        teammatesPanel.UpdateUI(listed);
    }

    protected static bool AreAllied(EntityRef slot, EntityRef hero) =>
        FactionComponent.FactionOf(slot) == FactionComponent.FactionOf(hero);

    protected abstract bool IsListed(EntityRef slot, EntityRef hero);
}

/// <summary>Lists the other seats of the local hero's side.</summary>
public sealed class TeammatesWidgetSystem : TeamStatusSystem
{
    protected override bool IsListed(EntityRef slot, EntityRef hero) =>
        AreAllied(slot, hero) && slot != hero.GetTeamSlotComponent()?.GetSlotManager();
}

/// <summary>Lists the enemies who are dead right now.</summary>
public sealed class EnemiesStatusWidgetSystem : TeamStatusSystem, IAfterEntityInit
{
    /// <summary>The local hero's side, taken once when the hero is first seen.</summary>
    private int faction;

    public void AfterEntityInit() => LazyMainCharacter.ExecuteWhenExists(LeaveObserver, Owner);

    protected override bool IsListed(EntityRef slot, EntityRef hero) =>
        FactionComponent.FactionOf(slot) != faction
        && slot.GetOwnerComponent() is { } seated
        && Owner.World.TryGetEntityByID(seated.OwnerId, out var enemy)
        && enemy.ContainsMask(QMasks.DeathTagComponent);

    private void LeaveObserver(EntityRef hero)
    {
        if (hero.ContainsMask(QMasks.ObserverTagComponent))
            Owner.RemoveQovaSystem(this);
        else
            faction = FactionComponent.FactionOf(hero);
    }
}
