using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>What the product and pack windows share: the product on its stand, and the buy button.</summary>
internal static class ShopWindowParts
{
    private const float StandScale = 112;
    private const float StandWidth = 330;

    /// <summary>The product's model on a stand.</summary>
    public static SceneObject ProductStand(out SceneObject stand) =>
        RewardViews.Showcase(out stand, StandScale).Width(StandWidth);

    /// <summary>
    /// The product's name and rarity, at the head of the words beside the stand: beneath the stand they made that
    /// column the taller one, and left an empty band between the words and the buy button.
    /// </summary>
    public static SceneObject Naming(out Label title, out Label rarity) =>
        Column(Heading(out title).Outlined(), Label(out rarity).Colored(Theme.Gold)).Gap(0).Aligned(Align.Left);

    /// <summary>The confirm button that shows the price in gold.</summary>
    public static SceneObject GoldBuyButton(out Button buy, out Label price) =>
        PriceParts.GoldPriceButton(out buy, out _, out price, Style.Confirm, fontSize: 22).Height(56);
}
