namespace Components;

/// <summary>Among an entity's rewards, those of higher priority are granted first.</summary>
public sealed class RewardPriorityComponent : BaseComponent
{
    public int Priority;

    public override void Clone(IComponent from) => Priority = ((RewardPriorityComponent)from).Priority;
}

/// <summary>The rewarded goods go straight into the receiver's hands.</summary>
public sealed class RewardInHandComponent : BaseComponent;

/// <summary>The reward is granted over and over.</summary>
public sealed class CycleRewardTagComponent : PoolableComponent;

/// <summary>The reward appears at its receiver, not under the feet of who earned it.</summary>
public sealed class PlaceRewardAtTargetTagComponent : PoolableComponent;

/// <summary>An entity that the reward creates joins the receiver's faction.</summary>
public sealed class SetFactionForRewardEntityTagComponent : PoolableComponent;
