using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;

namespace QOVA.AI.Conditions;

/// <summary>Whether a stored entity lives. One that is gone, dead or growing back does not.</summary>
[UnionKey(118)]
public sealed class CheckEntityAliveCondition : ICondition
{
    [Field(0), BlackboardKey(typeof(EntityRef))]
    public string? KeyName;

    [Field(1)]
    public bool IsAlive;

    // An entity that is gone carries no death tag; judged by its tags alone, it was taken for a living one.
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.Storage.TryGetValue(KeyName, out EntityRef entity)
        && IsAlive == (AbilityHelper.IsLiving(entity) && !IsRegrowing(entity));

    private static bool IsRegrowing(EntityRef entity) =>
        entity.ContainsMask<OnCoolDownTagComponent>() && entity.ContainsMask<ResourceRegenerateTagComponent>();
}
