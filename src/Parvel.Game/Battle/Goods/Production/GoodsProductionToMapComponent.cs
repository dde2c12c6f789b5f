namespace Components;

/// <summary>The building produces goods that appear on the ground around it.</summary>
public sealed class GoodsProductionToMapComponent : BaseComponent, IBeforeSerializationComponent
{
    [Field(0)]
    public int GoodsId;

    [Field(1)]
    public float Radius;

    /// <summary>Where the goods come out, in the building's frame.</summary>
    [Field(2)]
    public Vector3Serialize goodsPoint;

    public CounterBP? goodsId;

    public void BeforeSync()
    {
        GoodsId = goodsId?.Id ?? GoodsId;
        if (Owner.FindView<GoodsViewHolderTag>() is { } holder)
            goodsPoint = holder.SceneObject.LocalPosition;
    }

    public override void Clone(IComponent from)
    {
        var source = (GoodsProductionToMapComponent)from;
        (goodsId, Radius) = (source.goodsId, source.Radius);
    }
}
