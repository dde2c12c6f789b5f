namespace Systems;

/// <summary>Ends a homing projectile whose target is gone, or is a resource that turns out to be mined already.</summary>
public sealed class DestroyWhenHomingTargetIsDestroyedSystem : BaseSystem, ILateUpdatable
{
    private const float DistanceThreshold = 0.1f;

    public void UpdateLateLocal()
    {
        if (
            Owner.TryGetQovaComponent(out HomingTargetComponent homing)
            && (
                !Owner.World.TryGetEntityByID(homing.Target, out var target)
                || !target.IsAlive()
                || HasReachedMinedResource(target)
            )
        )
            Owner.World.Command(new DestroyEntityWorldCommand(Owner));
    }

    private bool HasReachedMinedResource(EntityRef target) =>
        target.ContainsMask<ResourceTypeComponent>()
        && !target.ContainsMask<ReadyForMiningTagComponent>()
        && Vector2.Distance(target.WorldPosition.XZ, Owner.WorldPosition.XZ) < DistanceThreshold;
}
