namespace Components;

/// <summary>The effects that attach to characters, by effect or status id.</summary>
public sealed class VFXGlobalHolderComponent : BaseComponent, IClientSide, IPreloadViewsProvider
{
    public Dictionary<int, VFXData> VFXDataMap = [];

    public IEnumerable<AssetReference> Views => VFXDataMap.Values.Select(data => data.assetReference);

    public bool TryGetRawData(int effectId, out VFXData data) => VFXDataMap.TryGetValue(effectId, out data);
}
