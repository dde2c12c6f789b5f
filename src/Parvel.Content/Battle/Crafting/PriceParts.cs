using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The pieces that the cards of buildings, wares and classes share.</summary>
public static class PriceParts
{
    private static readonly Color Lacking = Color.Hex(0xFF5A4E);

    /// <summary>A resource's icon and amount, which turns red in state 1.</summary>
    public static SceneObject PriceLine(out PriceCostElement line, float size = 28)
    {
        var node = Amount(out var icon, out var amount, size);
        line = node.Add(
            new PriceCostElement
            {
                Icon = icon,
                Cost = amount,
                StateTextMesh = amount.Colors(Color.White, Lacking),
            }
        );
        return node;
    }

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
            new BuildingCardButton
            {
                CostsRoot = lines,
                Cost = first,
                Button = button,
                SimpleChoose = withoutPrice,
                defaultCostColor = Color.White,
                hasEnoughCostColor = Lacking,
            }
        );
        return node;
    }

    /// <summary>Gives a card the two clips by which it comes and goes, in that order.</summary>
    public static ClipPlayer Animated(SceneObject card) =>
        card.Add(
            new ClipPlayer { Clips = [Clip("Show", 0.2f).PopIn(), Clip("Hide", 0.15f).PopOut()], PlayOnEnable = false }
        );
}
