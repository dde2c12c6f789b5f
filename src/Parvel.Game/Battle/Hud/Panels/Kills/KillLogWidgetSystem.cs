namespace Systems;

/// <summary>Gives the kill log a line for each death that a hero is credited with.</summary>
public sealed class KillLogWidgetSystem : BaseSystem, IClientSide, IReactComponentGlobal<DeathTagComponent>
{
    /// <summary>Lets the server's last word on the dead and the killer arrive.</summary>
    private const int SyncDelayMs = 100;

    private KillLogPanel killLogPanel = null!;

    public override void InitSystem()
    {
        var config = Owner.GetKillLogConfigComponent();
        killLogPanel = Owner.RequireView<KillLogPanel>();
        killLogPanel.Init(config.MaxLogs, config.LogDuration, config.OverflowLogsDuration, config.MaxNicknameWidth);
    }

    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
            Report(component.Owner, component.Killer, component.CharacterKiller).Forget();
    }

    /// <param name="self">The player's own hero, for a killer that is only a copy built from the server's word.</param>
    private static (string Name, int State) Describe(EntityRef entity, int viewerFaction, EntityRef self = default)
    {
        var faction = entity.TryGetAmount(CountersMap.Faction, out _)
            ? FactionComponent.FactionOf(entity)
            : FactionComponent.OBSERVER_FACTION;
        var name =
            entity.GetShownName() is { Length: > 0 } shown ? shown
            : self.IsAlive() ? self.GetShownName()
            : null;
        return (name ?? "", faction == viewerFaction ? KillLogInfo.Friend : KillLogInfo.Enemy);
    }

    private async Task Report(EntityRef victim, EntityResolver lastBlow, Guid characterKiller)
    {
        await Owner.World.Timers.Wait(SyncDelayMs);
        if (!Owner.IsAlive() || !victim.IsAlive() || !LazyMainCharacter.TryGet(out var viewer))
            return;

        using var model = new KillerModel(lastBlow, Owner.World);
        var killer = model.Entity;
        if (!killer.ContainsMask(QMasks.CharacterTagComponent))
            Owner.World.TryGetEntityByID(characterKiller, out killer);
        if (!killer.ContainsMask(QMasks.CharacterTagComponent))
            return;

        var faction = viewer.ContainsMask(QMasks.ObserverTagComponent)
            ? FactionComponent.LEFT_FACTION
            : FactionComponent.FactionOf(viewer);
        var self = lastBlow.Guid == viewer.GUID || characterKiller == viewer.GUID ? viewer : default;
        killLogPanel.AddItem(new KillLogInfo(Describe(killer, faction, self), Describe(victim, faction)));
    }
}
