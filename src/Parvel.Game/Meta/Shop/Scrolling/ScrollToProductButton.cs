namespace Components;

/// <summary>Makes its button scroll the shop to the featured product.</summary>
public sealed class ScrollToProductButton : Behaviour
{
    protected override void OnWake() => SceneObject.Require<Button>().Clicked.Add(ScrollToProduct);

    private static void ScrollToProduct()
    {
        var world = ClientWorldManager.World;
        // A shop without a featured product (no component, or one whose target is unset) has nothing to scroll to:
        // reading the target's name would throw inside the click.
        if (world.GetSingleComponent<ShopAutoScrollTargetProductComponent>() is { TargetProduct: { } product } target)
            world.Command(new FocusOnShopProductCommand(ProductId: product.Name, Immediately: target.Immediately));
    }
}
