namespace Systems;

/// <summary>Halts its projectile at its range.</summary>
public sealed class ResetSpeedWhenReachMaxRangeSystem : BaseSystem, IReactComponentLocal<ReachMaxDistanceTagComponent>
{
    public void ComponentReact(ReachMaxDistanceTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added && Owner.TryGetAmount(CountersMap.Speed, out _))
            Owner.GetCounterCollectionComponent().Set(CountersMap.Speed, 0);
    }
}

/// <summary>Halts its projectile at the first thing that it is executed on.</summary>
public sealed class StopMovingOnCollisionSystem : BaseSystem, IReactCommand<ExecuteAbilityInternalCommand>
{
    public void CommandReact(ExecuteAbilityInternalCommand command)
    {
        if (Owner.TryGetAmount(CountersMap.Speed, out _))
            Owner.GetCounterCollectionComponent().Set(CountersMap.Speed, 0, flushBuffer: true);
    }
}
