/*
 * Redraws the stars on a new target and after each sync of its class component, to which it stays
 * subscribed until the target changes or the system is disposed.
 */
namespace Systems;

/// <summary>Shows the tier of the target's class as stars.</summary>
public sealed class EntityWidgetTierSystem : EntityWidgetPartSystem
{
    private const int PassengerTier = 1;

    private EntityWidgetTier? widget;
    private ClassInfoComponent? classes;

    public override void Dispose()
    {
        classes?.AfterSyncEvent -= ShowTier;
        base.Dispose();
    }

    protected override void OnTarget()
    {
        widget = Owner.FindView<EntityWidgetTier>();
        // Must come before classes is replaced, or the former target's syncs would go on calling
        // ShowTier.
        classes?.AfterSyncEvent -= ShowTier;
        classes = HasTarget ? Target.GetClassInfoComponent() : null;
        classes?.AfterSyncEvent += ShowTier;
        ShowTier();
    }

    private void ShowTier()
    {
        if (classes is null)
            return;

        // The passenger class is matched first, so it shows tier 1 even when it is also an
        // override class.
        widget?.SetTier(
            classes.GetActualClass() switch
            {
                { ClassId: ClassIdentifierMap.BattleCartPassengerClass } => PassengerTier,
                { IsOverrideClass: true } => classes.GetBaseClass().TierId,
                var actual => actual.TierId,
            }
        );
    }
}
