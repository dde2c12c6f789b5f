namespace Components;

/// <summary>What it takes to draw one piece of goods in a stack.</summary>
public sealed record GoodReferenceData(float Height, AssetReference Reference);

/// <summary>The entity template of each kind of goods, and how to draw it when carried.</summary>
public sealed class GoodsReferencesGlobalComponent : BaseComponent
{
    [Field(0)]
    public Dictionary<int, EntityResolver> References = [];

    private readonly Dictionary<int, GoodReferenceData> resolved = [];

    /// <summary>Completes at once for a kind that was asked for before; with nothing for an unknown kind.</summary>
    public ValueTask<GoodReferenceData?> Get(int goodsId) =>
        resolved.TryGetValue(goodsId, out var data) ? new(data) : CacheData(goodsId);

    private async ValueTask<GoodReferenceData?> CacheData(int goodsId)
    {
        if (!References.TryGetValue(goodsId, out var template))
        {
            Owner.World.Debug.LogError($"GoodsReferencesGlobalComponent doesn't contains id {goodsId}");
            return null;
        }

        var container = await template.LoadContainer(Owner.World);
        if (
            container.GetComponent<HeightComponent>() is not { } height
            || container.GetComponent<GoodsViewReferenceComponent>() is not { } view
        )
            throw new InvalidOperationException(
                $"The goods container {container.Name} lacks a height or a carried view."
            );

        var data = new GoodReferenceData(height.Height, view.ViewReference);
        resolved.TryAdd(goodsId, data);
        return data;
    }
}
