namespace Components;

/// <summary>The share of a building's price that pulling it down gives back.</summary>
public sealed class RefundConfigGlobalComponent : BaseComponent
{
    [Field(0)]
    public float Percent;

    [Field(1)]
    public RoundType RoundType;

    public override void Clone(IComponent from)
    {
        var source = (RefundConfigGlobalComponent)from;
        (Percent, RoundType) = (source.Percent, source.RoundType);
    }
}

/// <summary>What pulling this building down would give back, by resource.</summary>
public sealed class DestructionRefundComponent : PoolableComponent, INetworkComponent
{
    [Field(0)]
    public Dictionary<int, float> Counters = [];

    public override void Release() => Counters = [];
}
