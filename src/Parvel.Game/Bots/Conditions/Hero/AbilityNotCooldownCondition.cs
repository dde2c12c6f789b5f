/*
 * Asks HoldsReadyAbility whether the owner has the configured ability ready, and discards its out
 * value.
 */
namespace QOVAFramework.AI.Conditions;

[UnionKey(139)]
public sealed class AbilityNotCooldownCondition : ICondition
{
    [Field(0)]
    public int AbilityIdentifierId;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        owner.HoldsReadyAbility(AbilityIdentifierId, out _);
}
