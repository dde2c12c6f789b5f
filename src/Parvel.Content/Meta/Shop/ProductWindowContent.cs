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
                    Column(
                            RewardViews.Showcase(out var stand, 112),
                            Heading(out var title).Outlined(),
                            Label(out var rarity).Colored(Theme.Gold)
                        )
                        .Gap(0)
                        .Centered()
                        .Width(330),
                    Column(
                            Paragraph(out var description),
                            Spacer(),
                            ButtonOf(out var buy, Style.Confirm, Icon("gold", 28), Number(out var price).FontSize(22))
                                .Height(56)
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
            }
        );
    }
}
