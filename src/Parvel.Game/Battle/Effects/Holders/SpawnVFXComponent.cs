namespace Components;

/// <summary>The pooled effect that stands for an ability or an area.</summary>
public sealed class SpawnVFXComponent : BaseComponent, IPreloadViewsProvider
{
    public AssetReference VFXref;

    public IEnumerable<AssetReference> Views => [VFXref];

    public override void Clone(IComponent from) => VFXref = ((SpawnVFXComponent)from).VFXref;
}
