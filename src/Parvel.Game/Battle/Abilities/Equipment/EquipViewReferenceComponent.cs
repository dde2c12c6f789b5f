namespace Components;

/// <summary>The views that a piece of equipment may take, by class id.</summary>
public sealed class EquipViewReferenceComponent : BaseComponent, IServerSide, IPreloadViewsProvider
{
    [Field(0)]
    public Dictionary<int, string[]> AssetReferenceGuids = [];

    public IEnumerable<AssetReference> Views =>
        AssetReferenceGuids.Values.SelectMany(keys => keys).Select(key => (AssetReference)key);
}
