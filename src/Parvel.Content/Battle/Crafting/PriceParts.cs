using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>
/// The pieces of a price, wherever one shows: in the cards of buildings, wares and classes, and in the menus' shop,
/// collections and clans. An amount that a price line cannot pay is <see cref="Theme.Lacking"/>.
/// </summary>
public static class PriceParts
{
    /// <summary>A resource's icon and amount, which turns red in state 1.</summary>
    public static SceneObject PriceLine(out PriceCostElement line, float size = 28)
    {
        var node = Amount(out var icon, out var amount, size);
        line = node.Add(
            new PriceCostElement
            {
                Icon = icon,
                Cost = amount,
                StateTextMesh = ShowsLack(amount),
            }
        );
        return node;
    }

    /// <summary>
    /// A button that shows a price in gold, in one look whatever gold the player has: too little is answered on the
    /// press.
    /// </summary>
    /// <param name="before">Stands before the price, such as the old price of a sale.</param>
    public static SceneObject GoldPriceButton(
        out Button button,
        out Image icon,
        out Label amount,
        Style style,
        float fontSize = Theme.BodySize,
        params SceneObject[] before
    )
    {
        var price = Amount(out icon, out amount);
        icon.Sprite = Icons.Get("gold");
        amount.FontSize = fontSize;
        return ButtonOf(out button, style, [.. before, price]);
    }

    /// <summary>The colours of a button's price lines, as <see cref="PriceLine"/> has them.</summary>
    public static T Priced<T>(T button)
        where T : PriceCardButton
    {
        (button.defaultCostColor, button.hasEnoughCostColor) = (Color.White, Theme.Lacking);
        return button;
    }

    private static StateElementBase ShowsLack(Label amount) => amount.Colors(Color.White, Theme.Lacking);

    /// <param name="caption">Stands before the price.</param>
    public static SceneObject PriceButton(
        out BuildingCardButton price,
        SceneObject? caption = null,
        Style? style = null
    )
    {
        var lines = Row(PriceLine(out var first)).Gap(8);
        var withoutPrice = Label("craft_use").Outlined().Hidden();
        var node = ButtonOf(out var button, style ?? Style.Confirm, caption, lines, withoutPrice).Height(52);
        price = node.Add(
            Priced(
                new BuildingCardButton
                {
                    CostsRoot = lines,
                    Cost = first,
                    Button = button,
                    SimpleChoose = withoutPrice,
                }
            )
        );
        return node;
    }

    /// <summary>Gives a card the two clips by which it comes and goes, in that order.</summary>
    public static ClipPlayer Animated(SceneObject card) =>
        card.Add(
            new ClipPlayer { Clips = [Clip("Show", 0.2f).PopIn(), Clip("Hide", 0.15f).PopOut()], PlayOnEnable = false }
        );
}
