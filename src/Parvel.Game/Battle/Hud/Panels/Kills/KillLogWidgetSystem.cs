/*
 * Reacts to each death tag added in the world, waits briefly, then works out the killer and the
 * names and sides to show. The result goes to the panel that InitSystem found and configured,
 * which decides when the line appears.
 */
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

    private static (string Name, int State) Describe(EntityRef entity, int viewerFaction)
    {
        // An entity without a faction counter is treated as an observer instead of being asked for
        // its side.
        var faction = entity.TryGetAmount(CountersMap.Faction, out _)
            ? FactionComponent.FactionOf(entity)
            : FactionComponent.OBSERVER_FACTION;
        return (entity.GetUIName() ?? "", faction == viewerFaction ? KillLogInfo.Friend : KillLogInfo.Enemy);
    }

    private async Task Report(EntityRef victim, EntityResolver lastBlow, Guid characterKiller)
    {
        await Owner.World.Timers.Wait(SyncDelayMs);
        // The system's owner, the victim or the local hero may have gone during the wait.
        if (!Owner.IsAlive() || !victim.IsAlive() || !LazyMainCharacter.TryGet(out var viewer))
            return;

        // The model is disposed when this method ends, so the panel is given only names and
        // states, not the entity.
        using var model = new KillerModel(lastBlow, Owner.World);
        var killer = model.Entity;
        // When the last blow did not come from a character, the credited hero stands in; if that
        // is no character either, no line is added.
        if (!killer.ContainsMask(QMasks.CharacterTagComponent))
            Owner.World.TryGetEntityByID(characterKiller, out killer);
        if (!killer.ContainsMask(QMasks.CharacterTagComponent))
            return;

        // An observer has no side to compare with, so the left side is shown as friendly.
        var faction = viewer.ContainsMask(QMasks.ObserverTagComponent)
            ? FactionComponent.LEFT_FACTION
            : FactionComponent.FactionOf(viewer);
        killLogPanel.AddItem(new KillLogInfo(Describe(killer, faction), Describe(victim, faction)));
    }
}
