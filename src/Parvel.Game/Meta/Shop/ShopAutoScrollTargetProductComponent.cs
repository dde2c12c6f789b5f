namespace Components;

/// <summary>The product that a button scrolls the shop to.</summary>
public sealed class ShopAutoScrollTargetProductComponent : BaseComponent
{
    public ProductIdentifier? TargetProduct;
    public bool Immediately;

    public override void Clone(IComponent from)
    {
        var source = (ShopAutoScrollTargetProductComponent)from;
        (TargetProduct, Immediately) = (source.TargetProduct, source.Immediately);
    }
}
