namespace QOVAFramework.Engine;

/// <summary>A kind of goods and the container of its entity.</summary>
public sealed record EngineGoodsReference(EntityContainer Container, CounterBP counterBP)
{
    public int Id => counterBP.Id;
}

/// <summary>The authored delivery effect of each kind of goods.</summary>
public sealed class GoodsEffectsDictionary : EngineSerializedDictionary<CounterBP, GoodsEffectData>;

public partial class StoredGoodsStackComponentBluePrint
{
    /// <summary>What the carrier starts with; repeats are allowed.</summary>
    public List<CounterBP> defaultGoods = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.Goods = defaultGoods.ConvertAll(goods => goods.Id);
}

public partial class GoodsReferencesGlobalComponentBluePrint
{
    public List<EngineGoodsReference> References = [];

    public override void FillComponent(EntityRef? dealer)
    {
        component.References.Clear();
        foreach (var goods in References)
            component.References[goods.Id] = goods.Container.CreateReference(
                ReferenceCreationContext.CreateContext(dealer)
            );
    }
}

public partial class StoredGoodsEffectsComponentBluePrint
{
    public GoodsEffectsDictionary GoodsEffectsData = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.GoodsEffectsData = GoodsEffectsData.ToDictionary(entry => entry.Key.Id, entry => entry.Value);
}
