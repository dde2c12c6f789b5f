/*
 * Runs a target search for the pick-up ability on each interval and passes the result to
 * ActionTagretVisualSystem, which switches the highlights. One list receives the current search
 * while the other holds what the previous pass lit; whatever is only in the older list is hidden,
 * and then the two swap roles. The pass does nothing unless the ability's owner is the main
 * character. CheckActionPoints stands apart from this cycle and tests the reach for a single
 * entity.
 */
namespace Systems;

/// <summary>Highlights all the goods that the local hero's pick-up would collect.</summary>
public sealed class ActionPickUpGoodsFromGroundAbilityVisualSystem
    : BaseSystem,
        IClientSide,
        IUpdatable,
        IUpdateWithInterval
{
    private List<EntityRef> targets = [];
    private List<EntityRef> lastTargets = [];

    public long IntervalInMilliseconds => 400;

    public void UpdateLocal()
    {
        if (!Owner.TryGetAbilityOwner(out var hero) || !hero.ContainsMask<MainCharacterTagComponent>())
            return;

        CollectTargets(hero);
        // Leaves in lastTargets only what is no longer a target: if A and B were lit and the
        // search now finds B and C, A alone remains and is hidden.
        foreach (var target in targets)
            lastTargets.Remove(target);

        var highlights = Owner.World.GetSingleSystem<ActionTagretVisualSystem>();
        highlights.ShowCustom(targets);
        highlights.HideCustom(lastTargets);
        (lastTargets, targets) = (targets, lastTargets);
    }

    /// <summary>Whether the ability's user stands near enough to pick the entity up.</summary>
    public bool CheckActionPoints(EntityRef entity) =>
        entity.GetActionPointsComponent()?.Points?.GetValueOrDefault(AbilityTypeIdentifierMap.PickUpGoodsFromGround)
            is { } point
        && Owner.TryGetAbilityOwner(out var hero)
        && ActionReach.CheckDistance(hero, Owner, point, entity.GetTransformComponent());

    private void CollectTargets(EntityRef hero)
    {
        // After the swap this list still holds the targets of an older pass. Emptying it before
        // the owner's conditions are tested means that a failed test yields no targets, so the
        // earlier highlights go out.
        targets.Clear();
        var conditions = Owner.GetAbilityPredicateComponent();
        if (!conditions.AbilityOwnerPredicates.IsReady(hero, Owner))
            return;

        // The search result is disposed when the method returns, so the goods are copied into the
        // system's own list.
        using var found = Owner
            .World.GetSingleSystem<FindTargetsSystem>()
            .Targets(Owner, hero, conditions.TargetPredicates.Predicates);
        foreach (var goods in found)
        {
            if (goods.IsInited())
                targets.Add(goods);
        }
    }
}
