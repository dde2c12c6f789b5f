/*
 * Compares heroes and other shieldable entities with the zones around them on every update, and
 * rewrites their marks to match. Smoke and healing take the first zone that covers the hero, while
 * domes are all recorded. Covers holds the shared rule: the entity must be alive and either be the
 * zone itself or stand within a projectile zone of its own faction. Distance is measured on the XZ
 * plane, so height plays no part.
 */
namespace Parvel.LocalServer;

/// <summary>Marks heroes for as long as they stand in a friendly cloud of smoke, dome or area of healing.</summary>
public sealed class ZoneRule : Rule, IUpdatable
{
    private ConcurrencyList<EntityRef> smokes = null!;
    private ConcurrencyList<EntityRef> domes = null!;
    private ConcurrencyList<EntityRef> springs = null!;
    private ConcurrencyList<EntityRef> shieldable = null!;
    private ConcurrencyList<EntityRef> revealed = null!;

    public override RuleStage Stage => RuleStage.Effects;

    /// <summary>Whether a point lies within a zone's radius.</summary>
    public static bool Contains(EntityRef zone, Vector3 point) =>
        Vector2.Distance(zone.Position.XZ, point.XZ) <= zone.GetAmount(CountersMap.RadiusAbility);

    public override void InitSystem()
    {
        smokes = World.Filter(QMasks.SmokeTagComponent);
        domes = World.Filter(QMasks.ProtectiveDomeTagComponent);
        springs = World.Filter(QMasks.PeriodicHealingAOETagComponent);
        shieldable = World.Filter(
            new FilterMask(QMasks.CharacterTagComponent, QMasks.CanBeProtectedByDomeTagComponent),
            includeAny: true
        );
        revealed = World.Filter(QMasks.DeclassifiedTagComponent);
    }

    public void UpdateLocal()
    {
        // Runs before the smoke check, so a hero whose reveal ends inside smoke is hidden again in
        // the same update.
        foreach (var hero in revealed)
        {
            if (hero.TryGetQovaComponent(out DeclassifiedTagComponent tag) && (tag.Time -= Time.Delta) <= 0)
                hero.RemoveQovaComponent(tag);
        }

        foreach (var seat in Match.Seats)
        {
            UpdateSmoke(seat.Hero);
            UpdateHealing(seat.Hero);
        }

        foreach (var entity in shieldable)
            UpdateDomes(entity);
    }

    /// <summary>A hero that is a source itself covers only itself.</summary>
    private static bool Covers(EntityRef zone, EntityRef entity) =>
        entity.IsAlive()
        && !entity.ContainsMask<DeathTagComponent>()
        && (
            zone == entity
            || (
                zone.ContainsMask<ProjectileTagComponent>()
                && zone.Faction == entity.Faction
                && Contains(zone, entity.Position)
            )
        );

    /// <summary>
    /// Returns the first match in the filter's order, not the nearest. With no match it gives a
    /// default reference, which callers detect with IsAlive.
    /// </summary>
    private static EntityRef FirstCovering(ConcurrencyList<EntityRef> zones, EntityRef entity)
    {
        foreach (var zone in zones)
        {
            if (Covers(zone, entity))
                return zone;
        }

        return default;
    }

    private void UpdateSmoke(EntityRef hero)
    {
        var smoke = FirstCovering(smokes, hero);
        // Read before the tag is changed below, so it tells whether the hero was already marked
        // when this update began. The last branch relies on that.
        var marked = hero.GetInSmokeTagComponent();
        // The tag is edited only when the smoke differs from the one noted, not on every update.
        if (!smoke.IsAlive())
            hero.RemoveQovaComponent<InSmokeTagComponent>();
        else if (marked?.Smoke != smoke.GUID)
            hero.Edit<InSmokeTagComponent>().Smoke = smoke.GUID;

        var isHidden = smoke.IsAlive() && !hero.ContainsMask<DeclassifiedTagComponent>();
        // The status is infinite, so it has to be taken off by hand when the hero leaves the smoke
        // or is revealed. Requiring an earlier mark for that leaves invisibility alone on heroes
        // that were not in smoke.
        if (isHidden && !StatusRule.Has(hero, StatusIdentifierMap.InvisibilityStatus))
            StatusRule.Add(
                hero,
                new StatusData
                {
                    statusID = StatusIdentifierMap.InvisibilityStatus,
                    StatusSettings = StatusSettings.Infinity,
                    Dealer = smoke.GUID,
                }
            );
        else if (!isHidden && marked is not null)
            StatusRule.Remove(hero, StatusIdentifierMap.InvisibilityStatus);
    }

    /// <summary>
    /// Dealers grows while the hero goes straight from one spring to another: after A and then B it
    /// holds both. The list goes only with the component, once no spring covers the hero.
    /// </summary>
    private void UpdateHealing(EntityRef hero)
    {
        var spring = FirstCovering(springs, hero);
        if (!spring.IsAlive())
            hero.RemoveQovaComponent<PeriodicHealedAOETagComponent>();
        else if (
            hero.GetOrAddComponent<PeriodicHealedAOETagComponent>().Dealers is var dealers
            && !dealers.Contains(spring.GUID)
        )
            dealers.Add(spring.GUID);
    }

    private void UpdateDomes(EntityRef entity)
    {
        // Sources is rebuilt from nothing each time, so domes that ended or were left behind drop
        // out. The holder itself stays, possibly empty.
        entity.GetProtectiveDomeSourceHolderComponent()?.Sources.Clear();
        foreach (var dome in domes)
        {
            // Each entry maps a dome to its source owner, and overlapping domes each get one.
            if (Covers(dome, entity))
                entity.GetOrAddComponent<ProtectiveDomeSourceHolderComponent>().Sources[dome.GUID] =
                    dome.GetSourceOwner().GUID;
        }
    }
}
