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
                            Wearer(out var wearer, out var icon, out var name, out var seen),
                            Paragraph(out var description),
                            Spacer(),
                            ShopWindowParts.GoldBuyButton(out var buy, out var price)
                        )
                        .Gap(Theme.Margin)
                        .Grow()
                )
                .Gap(24)
                .Stretching()
        );
        close.Closes(UIIdentifierMap.ShopPopUpUIIdentifier).OnBackKey();
        return window.Having(
            new ShopPopUpMonoComponent
            {
                ModelPoint = stand,
                Title = title,
                Rarity = rarity,
                Description = description,
                Price = price,
                BuyButton = buy,
                Wearer = wearer,
                WearerIcon = icon,
                WearerName = name,
                WearerSeen = seen,
            }
        );
    }

    /// <summary>The hero whom a skin dresses, and where it is seen.</summary>
    private static SceneObject Wearer(out SceneObject card, out Image icon, out Label name, out Label seen) =>
        card = Card(
                Row(
                        Box(Icon(out icon, size: 56).Fill(4)).Size(64).Backed(Theme.CardOf(Theme.Blue)),
                        Column(Caption("shop_preview_for").Colored(Theme.Muted), Heading(out name).Outlined())
                            .Gap(0)
                            .Aligned(Align.Left)
                    )
                    .Gap(Theme.Margin),
                Paragraph(out seen, "shop_preview_seen").Colored(Theme.Muted)
            )
            .Gap(Theme.Gap)
            .Pad(Theme.Gap);
}
