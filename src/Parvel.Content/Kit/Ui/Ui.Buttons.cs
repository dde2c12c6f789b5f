/*
 * Builds the buttons of the UI kit, handing the caller both the scene object and the Button that
 * it carries. Each public method makes its contents, then reaches ButtonBody, directly or through
 * another method here. ButtonBody lays the contents out in a row, backs the row with a shape,
 * derives the look from that shape and adds the click sound. Sizes and padding chained on
 * afterwards replace the defaults set there.
 */
using Engine.UI;

namespace Parvel.Content;

public static partial class Ui
{
    private const float ButtonMinWidth = 128;

    /// <summary>A bevelled button. Without a term, a view writes its <see cref="Engine.UI.Button.Caption"/>.</summary>
    public static SceneObject Button(
        out Button button,
        string? term = null,
        Style? style = null,
        string? icon = null
    ) => Button(button = new Button(), term, style, icon);

    /// <summary>
    /// Lets a caller pass a style second, without a term; the caption is then left for a view to
    /// write.
    /// </summary>
    public static SceneObject Button(out Button button, Style style) => Button(out button, null, style);

    /// <summary>The same body for a button of a derived class.</summary>
    public static SceneObject Button(Button button, string? term = null, Style? style = null, string? icon = null)
    {
        var caption = Lettering("Caption", out var label, term, Font.Heavy, Theme.LabelSize).Outlined().Centered();
        // Row centres its children only if each has a Button with a Caption, so set this before
        // the button goes into a row. IconButton and ButtonOf set none, and one such button makes
        // the whole row align left.
        button.Caption = label;
        return ButtonBody(button, style ?? Style.Secondary, icon is null ? null : Icon(icon, 28), caption)
            .MinWidth(ButtonMinWidth);
    }

    /// <summary>A button that holds a row of anything, such as a price.</summary>
    public static SceneObject ButtonOf(out Button button, Style style, params IEnumerable<SceneObject?> children) =>
        ButtonBody(button = new Button(), style, children).MinWidth(ButtonMinWidth);

    /// <summary>The one great button of a screen.</summary>
    public static SceneObject BigButton(out Button button, string term, Style? style = null, string? icon = null)
    {
        var caption = Title(out var label, term).UpperCase();
        button = new Button { Caption = label };
        // The with expression makes a copy, so the style's own shape stays as it was. ButtonBody
        // gets the copy instead of the style, so look and bottom padding follow these values: a
        // lip of 8 leaves 88 of the height of 96 to the contents.
        var shape = (style ?? Style.Primary).Shape with
        {
            Radius = 20,
            LipHeight = 8,
            OutlineWidth = 3,
            RimHeight = 3,
            ShadowBlur = 12,
            ShadowDrop = 5,
        };
        return ButtonBody(button, shape, icon is null ? null : Icon(icon, 52), caption)
            .Height(96)
            .MinWidth(280)
            .Gap(12);
    }

    /// <summary>A square button with only an icon.</summary>
    public static SceneObject IconButton(
        out Button button,
        string icon,
        Style? style = null,
        float size = Theme.ControlHeight
    ) =>
        ButtonBody(button = new Button(), style ?? Style.Quiet, Icon(icon, MathF.Round(size * 0.6f)))
            .Size(size)
            .Pad(new Insets(0, 0, 0, 4));

    /// <summary>
    /// At a size of 40, IconButton rounds 40 * 0.6 to an icon of 24.
    /// </summary>
    public static SceneObject CloseButton(out Button button) =>
        IconButton(out button, "close", Style.Danger, 40).Named("Close");

    /// <summary>A large icon over a word: an entry of a menu.</summary>
    public static SceneObject TileButton(out Button button, string icon, string term, Style? style = null)
    {
        var caption = Lettering("Caption", out var label, term, Font.Heavy, Theme.BodySize).Outlined();
        button = new Button { Caption = label };
        // The column is the row's only child, which puts the icon above the word. The padding
        // leaves 100 by 91 inside; the icon takes 52 of that height and the word has the other 39.
        return ButtonBody(button, style ?? Style.Quiet, Column(Icon(icon, 52), caption).Gap(0).Centered().Grow())
            .Size(112, 96)
            .Pad(new Insets(6, 0, 6, 5));
    }

    private static SceneObject ButtonBody(Button button, Style style, params IEnumerable<SceneObject?> children) =>
        ButtonBody(button, style.Shape, children);

    private static SceneObject ButtonBody(Button button, Shape shape, params IEnumerable<SceneObject?> children)
    {
        var body = Row(children)
            .Named("Button")
            .Height(Theme.ControlHeight)
            .Centered()
            .Backed(shape)
            .Controlled(button);
        button.Look = Style.ButtonLookOf(shape);
        body.Add(ClickSound());
        // The bottom inset equals the lip, so the contents are centred on the face above it and
        // not on the full height.
        return body.Pad(new Insets(Theme.Margin, 0, Theme.Margin, shape.LipHeight));
    }

    /// <summary>The click that every button of the kit makes.</summary>
    private static PlaySoundOnButtonClick ClickSound() =>
        new() { _presetIdentifier = AudioPresetIdentifierMap.DefaultAudioPreset, _audioClip = AudioContent.Click };
}
