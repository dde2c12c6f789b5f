namespace Systems;

/// <summary>Scrolls a map's picture so that its target stays at the picture's anchor.</summary>
public sealed class MinimapTargetUISystem : BaseSystem, IClientSide, IUpdatable, IUpdateWithInterval
{
    private ConcurrencyList<EntityRef> minimapTargetFilter = null!;

    public long IntervalInMilliseconds => 50;

    public override void InitSystem() => minimapTargetFilter = Owner.World.Filter(QMasks.MinimapTargetComponent);

    // A target that has left the world has no place: following it would throw the picture back to the world's origin,
    // so the picture stays where its target last stood.
    public void UpdateLocal()
    {
        if (
            minimapTargetFilter.Count > 0
            && minimapTargetFilter[0].GetMinimapTargetComponent() is { MapRectTransform: { } picture } map
            && map.Target.IsAlive()
        )
            picture.AnchoredPosition = -map.Target.WorldPosition.XZ * map.MapCoeff;
    }
}
