/*
 * Goes through the entities that have both a UI tag and a view reference, and sends a
 * HideUICommand for each one that the ability's predicates accept.
 */
namespace Systems;

/// <summary>The entry of an ability that closes the open screens which its predicates choose.</summary>
public sealed class CloseUIAbilitySystem : BaseAbilitySystem
{
    public override void Execute(EntityRef owner, EntityRef target, bool enable)
    {
        // Without a predicate component nothing is closed.
        if (!Owner.TryGetQovaComponent(out AbilityPredicateComponent conditions))
            return;

        foreach (
            var screen in Owner.World.Filter(new FilterMask(QMasks.UITagComponent, QMasks.UIViewReferenceComponent))
        )
        {
            // The roles swap between the two checks: the hero is tested against the screen, then
            // the screen against the ability.
            if (
                conditions.AbilityOwnerPredicates.IsReady(LazyMainCharacter.Get(), screen)
                && conditions.TargetPredicates.IsReady(screen, Owner)
            )
                Owner.World.Command(new HideUICommand(screen.UiId, screen));
        }
    }
}
