/*
 * Lays out the window for a single product: a stand for its model beside its name, rarity,
 * description and buy button. Build collects these parts in a ShopPopUpMonoComponent, and Define
 * registers the screen as a window with ShopPopUpUISystem.
 */
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The window that presents one product on a stand before it is bought.</summary>
public sealed class ProductWindowContent : ContentModule
{
    protected override void Define() =>
        Screen(UIIdentifierMap.ShopPopUpUIIdentifier, Build).AsWindow().System<ShopPopUpUISystem>();

    private static SceneObject Build()
    {
        var window = Window(
            780,
            TitleBar("shop_product_preview", out var close),
            Row(
                    ShopWindowParts.ProductStand(out var stand),
                    Column(
                            ShopWindowParts.Naming(out var title, out var rarity),
                            Paragraph(out var description),
                            ShopWindowParts.GoldBuyButton(out var buy, out var price)
                        )
                        .Gap(Theme.Margin)
                        .Grow()
                )
                .Gap(24)
                .Stretching()
        );
        // The identifier must match the one in Define, or the button and the back key would close
        // another screen.
        close.Closes(UIIdentifierMap.ShopPopUpUIIdentifier).OnBackKey();
        // The texts, price and stand hold no product yet; these references are how they are
        // reached.
        return window.Having(
            new ShopPopUpMonoComponent
            {
                ModelPoint = stand,
                Title = title,
                Rarity = rarity,
                Description = description,
                Price = price,
                BuyButton = buy,
            }
        );
    }
}
