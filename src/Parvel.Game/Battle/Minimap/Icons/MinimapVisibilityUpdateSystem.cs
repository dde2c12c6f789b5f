namespace Systems;

/// <summary>Hides the icons of hiding enemies, of passengers and of the dead. It has to run after the icons have moved.</summary>
public sealed class MinimapVisibilityUpdateSystem : BaseSystem, IClientSide, IUpdatable
{
    private MinimapCommonDataComponent map = null!;

    public override void InitSystem() => map = MinimapCommonDataComponent.Of(this);

    public void UpdateLocal()
    {
        foreach (var (entity, icon) in map.MinimapObjects)
            icon?.SetHidden(IsHidden(entity, icon));
    }

    private static bool IsHidden(EntityRef entity, MinimapIconData icon) =>
        (icon.DependenceOnFraction && IsHidingEnemy(entity))
        || entity.ContainsMask(QMasks.OccupiedByBattleCartTagComponent)
        || (icon.DeathRect is not null && entity.ContainsMask(QMasks.DeathTagComponent));

    private static bool IsHidingEnemy(EntityRef entity)
    {
        if (!LazyMainCharacter.TryGet(out var hero) || entity.ContainsMask(QMasks.DeclassifiedTagComponent))
            return false;

        var isCovered =
            entity.ContainsMask(QMasks.InSmokeTagComponent)
            || (entity.ContainsMask(QMasks.InBushTagComponent) && !hero.ContainsMask(QMasks.ObserverTagComponent));
        return isCovered && !entity.IsOnSideOf(hero);
    }
}
