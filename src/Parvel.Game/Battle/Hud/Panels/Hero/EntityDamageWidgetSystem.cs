/*
 * Finds the first-level damage of the local hero's class and tier in the world's class config and
 * hands it to the damage widget, together with the hero's current damage less that figure.
 * Observers, and heroes whose base damage can't be found, leave both labels as they were.
 */
namespace Systems;

/// <summary>Shows the damage of the local hero's tier, and what levels and upgrades have added to it.</summary>
public sealed class EntityDamageWidgetSystem : BaseSystem, IClientSide, IUpdatable, IUpdateWithInterval
{
    private EntityWidgetDamage? entityWidgetDamage;
    private ClassesConfigComponent? classesConfigComponent;

    public long IntervalInMilliseconds => 300;

    public override void InitSystem()
    {
        Owner.View.TryGetComponent(out entityWidgetDamage);
        classesConfigComponent = Owner.World.GetSingleComponent<ClassesConfigComponent>();
    }

    public void UpdateLocal()
    {
        var hero = LazyMainCharacter.Get();
        if (
            hero.ContainsMask(QMasks.ObserverTagComponent)
            || hero.GetClassInfoComponent() is not { } classes
            || BaseDamageOf(classes.GetBaseClass()) is not { } baseDamage
        )
            return;

        entityWidgetDamage?.SetOverallDamageText(baseDamage);
        entityWidgetDamage?.SetAddedDamageText(hero.GetAmount(CountersMap.Damage) - baseDamage);
    }

    /// <summary>
    /// Tier ids count from 1, so tier 1 reads index 0; a tier outside the list, or one without
    /// levels, gives null.
    /// </summary>
    private float? BaseDamageOf(ClassAndTierInfo grade)
    {
        var tiers = classesConfigComponent?.classesData.GetValueOrDefault(grade.ClassId).equipData;
        return tiers?.ElementAtOrDefault(grade.TierId - 1) is [var firstLevel, ..]
            ? firstLevel.stats.Find(static stat => stat.counter == CountersMap.Damage).value
            : null;
    }
}
