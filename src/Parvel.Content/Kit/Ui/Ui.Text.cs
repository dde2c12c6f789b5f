/*
 * Builds the text nodes of the interface, from titles down to captions. Title, Heading, Label,
 * Paragraph and Caption each pair an overload that takes just a term and drops the label with one
 * that hands the Label out, for a screen to fill in or keep in its view component. These and
 * Number meet in Lettering, which makes the label and its node; outline, color or wrapping are
 * added after it where a style has them.
 */
using Engine.UI;

namespace Parvel.Content;

public static partial class Ui
{
    /// <summary>The largest text, outlined: "Victory".</summary>
    public static SceneObject Title(string term) => Title(out _, term);

    public static SceneObject Title(out Label label, string? term = null) =>
        Lettering(nameof(Title), out label, term, Font.Heavy, Theme.TitleSize).Outlined().Centered();

    public static SceneObject Heading(string term) => Heading(out _, term);

    public static SceneObject Heading(out Label label, string? term = null) =>
        Lettering(nameof(Heading), out label, term, Font.Heavy, Theme.HeadingSize);

    /// <summary>One bold line.</summary>
    public static SceneObject Label(string term) => Label(out _, term);

    public static SceneObject Label(out Label label, string? term = null) =>
        Lettering(nameof(Label), out label, term, Font.Bold, Theme.LabelSize);

    /// <summary>Running text that wraps.</summary>
    public static SceneObject Paragraph(string term) => Paragraph(out _, term);

    public static SceneObject Paragraph(out Label label, string? term = null) =>
        Lettering(nameof(Paragraph), out label, term, Font.Regular, Theme.BodySize).Colored(Theme.Soft).Wrapped();

    /// <summary>One small, muted line.</summary>
    public static SceneObject Caption(string term) => Caption(out _, term);

    public static SceneObject Caption(out Label label, string? term = null) =>
        Lettering(nameof(Caption), out label, term, Font.Bold, Theme.SmallestSize).Colored(Theme.Muted);

    /// <summary>A heavy, outlined figure that reads on anything.</summary>
    public static SceneObject Number(out Label label, string text = "0") =>
        Lettering(nameof(Number), out label, null, Font.Heavy, Theme.LabelSize).Outlined().Centered().Says(text);

    /// <summary>
    /// With a null term the label has no words yet: Number sets its figure with Says, and a caller
    /// of an out overload is left to write to the label.
    /// </summary>
    private static SceneObject Lettering(string name, out Label label, string? term, Font font, float size)
    {
        // Caption passes SmallestSize as its size too, so there the size and the minimum are
        // equal.
        label = new Label
        {
            Font = font,
            FontSize = size,
            MinFontSize = Theme.SmallestSize,
            Effect = Theme.TextShadow,
            Term = term,
        };
        return Node(name).Having(label);
    }
}
