namespace Systems;

/// <summary>Keeps the list of entities whose strategies can be inspected.</summary>
public sealed class StrategiesMainServiceSystem : BaseSystem
{
    public ConcurrencyList<EntityRef> stackInfos { get; private set; } = null!;

    public override void InitSystem() => stackInfos = Owner.World.Filter(QMasks.StateInfoComponent);
}
