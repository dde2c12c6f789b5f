namespace Components;

/// <summary>The view of a kind of goods while it is carried.</summary>
public sealed class GoodsViewReferenceComponent : BaseComponent, IClientSide, IPreloadViewsProvider
{
    public AssetReference ViewReference;

    public IEnumerable<AssetReference> Views => [ViewReference];

    public override void Clone(IComponent from) => ViewReference = ((GoodsViewReferenceComponent)from).ViewReference;
}
