namespace Components;

/// <summary>The effect that is played when one kind of goods is delivered.</summary>
public struct GoodsEffectData
{
    public AssetReference viewRef;
    public Vector3Serialize CharacterOffset;
    public Vector3Serialize CartOffset;

    /// <summary>One effect for this many goods.</summary>
    public int SpawnEffectPerGoodsCount;
    public int SpawnEffectLimit;

    /// <summary>How far the effects scatter.</summary>
    public float Radius;
    public int minDelayMs;
    public int maxDelayMs;
}

/// <summary>The delivery effects, by goods id.</summary>
public sealed class StoredGoodsEffectsComponent : BaseComponent, IClientSide, IPreloadViewsProvider
{
    public Dictionary<int, GoodsEffectData> GoodsEffectsData = [];

    public IEnumerable<AssetReference> Views => GoodsEffectsData.Values.Select(effect => effect.viewRef);
}
