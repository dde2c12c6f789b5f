using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>What the product and pack windows share: the product on its stand, and the buy button.</summary>
internal static class ShopWindowParts
{
    private const float StandScale = 112;

    /// <summary>The product's model on a stand, its name and its rarity beneath.</summary>
    public static SceneObject ProductStand(out SceneObject stand, out Label title, out Label rarity) =>
        Column(
                RewardViews.Showcase(out stand, StandScale),
                Heading(out title).Outlined(),
                Label(out rarity).Colored(Theme.Gold)
            )
            .Gap(0)
            .Centered()
            .Width(330);

    /// <summary>The confirm button that shows the price in gold.</summary>
    public static SceneObject GoldBuyButton(out Button buy, out GoldPrice price) =>
        PriceParts.GoldPriceButton(out buy, out price, Style.Confirm, fontSize: 22).Height(56);
}
