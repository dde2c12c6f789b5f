/*
 * Judges each loaded icon on every update by its entity's tags and the main character's side. The
 * verdict on cover and death is kept in IsCovered, which the icon reads again at its next move.
 * Riding in a battle cart is left out of that verdict, since UpdateHideOccupiedState tests the
 * cart tag itself.
 */
namespace Systems;

/// <summary>Hides the icons of hiding enemies, of passengers and of the dead. It has to run after the icons have moved.</summary>
public sealed class MinimapVisibilityUpdateSystem : BaseSystem, IClientSide, IUpdatable
{
    private MinimapCommonDataComponent map = null!;

    public override void InitSystem() => map = MinimapCommonDataComponent.Of(this);

    public void UpdateLocal()
    {
        foreach (var (entity, icon) in map.MinimapObjects)
        {
            if (icon is not null)
                UpdateVisibility(entity, icon);
        }
    }

    private static void UpdateVisibility(EntityRef entity, MinimapIconData icon)
    {
        icon.IsCovered =
            IsCharacterInBush(entity, icon) || IsCharacterInSmoke(entity, icon) || IsCharacterDead(entity, icon);
        icon.SetHidden(icon.IsCovered || IsCharacterOccupiedByBattleCart(entity));
    }

    // An observer sees into bushes, but not through smoke.
    private static bool IsCharacterInBush(EntityRef entity, MinimapIconData icon) =>
        IsHidingEnemy(entity, icon, QMasks.InBushTagComponent, observerSees: true);

    private static bool IsCharacterInSmoke(EntityRef entity, MinimapIconData icon) =>
        IsHidingEnemy(entity, icon, QMasks.InSmokeTagComponent, observerSees: false);

    private static bool IsCharacterOccupiedByBattleCart(EntityRef entity) =>
        entity.ContainsMask(QMasks.OccupiedByBattleCartTagComponent);

    // The death icon shows in its stead.
    private static bool IsCharacterDead(EntityRef entity, MinimapIconData icon) =>
        icon.DeathRect is not null && entity.ContainsMask(QMasks.DeathTagComponent);

    /// <summary>
    /// Whoever is not on the hero's side counts as an enemy, even an entity that has counters but
    /// no side. Until the hero exists, cover hides nobody. With the hero on side 0, an entity of
    /// side 1 in smoke is hidden unless it has the declassified tag; in a bush it is hidden from a
    /// player but not from an observer.
    /// </summary>
    private static bool IsHidingEnemy(EntityRef entity, MinimapIconData icon, QOVAMask cover, bool observerSees) =>
        icon.DependenceOnFraction
        && entity.ContainsMask(QMasks.CounterCollectionComponent)
        && LazyMainCharacter.TryGet(out var hero)
        && !(observerSees && hero.ContainsMask(QMasks.ObserverTagComponent))
        && entity.ContainsMask(cover)
        && !entity.ContainsMask(QMasks.DeclassifiedTagComponent)
        && !entity.IsOnSideOf(hero);
}
