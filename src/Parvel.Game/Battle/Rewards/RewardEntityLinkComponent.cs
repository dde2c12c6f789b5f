namespace Components;

/// <summary>The entity's rewards go to another entity.</summary>
public sealed class RewardEntityLinkComponent : PoolableComponent
{
    public EntityRef rewardTarget;

    public override void Release() => rewardTarget = default;
}
