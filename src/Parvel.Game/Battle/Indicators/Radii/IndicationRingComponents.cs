namespace Components;

/// <summary>Names the view of the rings under characters.</summary>
public sealed class IndicationRingReferenceComponent : BaseComponent, IPreloadViewsProvider
{
    public AssetReference Reference;

    public IEnumerable<AssetReference> Views => [Reference];

    public override void Clone(IComponent from) => Reference = ((IndicationRingReferenceComponent)from).Reference;
}

/// <summary>The entity gets such a ring.</summary>
public sealed class NeedsIndicationRingTagComponent : PoolableComponent, IClientSide;
