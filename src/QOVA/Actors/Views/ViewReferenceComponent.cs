namespace Components;

/// <summary>Names the template that an entity's view is made from, and so the pool that it returns to.</summary>
[NoPoolEvent]
public sealed class ViewReferenceComponent
    : PoolableComponent,
        INetworkComponent,
        IAfterLife,
        IPreloadViewsProvider,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    public AssetReference ViewReference;

    [Field(0)]
    public string? AssetReferenceGuid { get; set; } = "";

    public IEnumerable<AssetReference> Views => [ViewReference];

    public void BeforeSync() => AssetReferenceGuid = ViewReference.Key;

    public void AfterSync() => ViewReference = AssetReferenceGuid;

    public override void Clone(IComponent from) => ViewReference = ((ViewReferenceComponent)from).ViewReference;

    public override void Release()
    {
        AssetReferenceGuid = "";
        ViewReference = default;
    }
}
