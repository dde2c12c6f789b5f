namespace Components;

/// <summary>The entity's rewards go to another entity.</summary>
public sealed class RewardEntityLinkComponent : PoolableComponent
{
    public EntityRef rewardTarget;

    /// <summary>A hero is remembered by its seat, so that the rewards go to whoever holds that seat when they are due.</summary>
    public EntityRef RewardTarget
    {
        get =>
            rewardTarget.ContainsMask<SlotManagerTagComponent>()
            && rewardTarget.World.TryGetEntityByID(rewardTarget.GetOwnerComponent().OwnerId, out var holder)
            && holder.IsAlive()
                ? holder
                : rewardTarget;
        set =>
            rewardTarget =
                value.TryGetQovaComponent(out TeamSlotComponent slot) && slot.TryGetSlotManager(out var manager)
                    ? manager
                    : value;
    }

    public override void Release() => rewardTarget = default;
}
