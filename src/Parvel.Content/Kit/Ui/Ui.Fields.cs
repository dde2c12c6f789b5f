/*
 * Builds the controls that take a player's input: a slider, a text field, a dropdown and the form
 * row that sets a control beside its words. Each control method first builds the visible parts,
 * then creates the engine component with references to them, and last attaches it to the node that
 * it returns. The component therefore depends on parts made in the same call, and a new part must
 * exist before the initializer that names it. The dropdown also carries its own popup, with a
 * hidden option row as the template for its list.
 */
using Engine.UI;

namespace Parvel.Content;

public static partial class Ui
{
    /// <summary>
    /// Height of a one-line field and of a dropdown, and the least height of a form row, so that
    /// forms keep an even rhythm.
    /// </summary>
    private const float FieldHeight = 44;
    private const float FieldMinWidth = 160;
    private const int PopupOrder = 30000;

    /// <summary>Far enough to cover any screen from anywhere on it.</summary>
    private const float BlockerReach = 8000;

    /// <summary>
    /// Shared by the input field's backing, its hover sprite and the radius of its focus ring, so a
    /// change here keeps the three in line.
    /// </summary>
    private static Shape FieldShape => Theme.Well with { Outline = Theme.Steel, OutlineWidth = 2, LipHeight = 0 };

    public static SceneObject Slider(out Slider slider, float min = 0, float max = 1, float value = 0)
    {
        const float KnobSize = 28;
        // Insets of 12 at the sides and 8 above and below leave a track 16 high in the slider's
        // 32. The inner inset of 2 brings the fill's span to 14 from each side, half a knob, which
        // is the same span the knob gets below. A slider 160 wide thus has 132 of travel for both,
        // and the knob stays inside the node at either end.
        var track = BarTrack(16, Overlay(BarFill(Theme.Blue).Fill().Ref(out RectTransform fill)).Fill(2))
            .Fill((KnobSize / 2 - 2, 8));
        var knob = Knob(KnobSize).Ref(out RectTransform handle).Ref(out Image face);
        // Initializers run in written order, so the range is in place before Value is set.
        slider = new Slider
        {
            Fill = fill,
            Handle = handle,
            TargetGraphic = face,
            Look = new ControlLook
            {
                NormalColor = Theme.Soft,
                PressedColor = Theme.Gold,
                PressDepth = 0,
            },
            MinValue = min,
            MaxValue = max,
            Value = value,
        };
        return Box(track, Overlay(knob).Fill((KnobSize / 2, 0)))
            .Named("Slider")
            .Height(32)
            .MinWidth(FieldMinWidth)
            .GrowWide()
            .Hittable()
            .Having(slider);
    }

    /// <summary>A box to type in; <paramref name="hint"/> is the term shown while it is empty. More lines make it wrap.</summary>
    public static SceneObject InputField(
        out InputField field,
        string? hint = null,
        int limit = 0,
        string? icon = null,
        int lines = 1
    )
    {
        var place = lines > 1 ? Align.TopLeft : Align.Left;
        var caret = new TextCaret { Color = Theme.Gold };
        // The caret's overlay is a child of the text, so it covers the same area as the letters.
        var text = Paragraph(out var label)
            .Named("Text")
            .Colored(Color.White)
            .Aligned(place)
            .Fill()
            .With(Overlay().Named("Caret").Having(caret));
        var hintText = Paragraph(out var placeholder, hint)
            .Named("Hint")
            .Colored(Theme.Muted.Darken(0.15f))
            .Aligned(place)
            .Fill();
        var focus = Picture(ShapeSprite.Of(Theme.RingOf(Theme.Blue, FieldShape.Radius, width: 2)))
            .Named("Focus")
            .Fill()
            .Hidden();
        // Text and hint must wrap and align alike, or the first typed letter would appear
        // elsewhere than the hint did.
        label.Wrap = placeholder.Wrap = lines > 1;
        label.MinFontSize = 0;

        field = new InputField
        {
            TextLabel = label,
            Placeholder = placeholder,
            Caret = caret,
            FocusMark = focus,
            CharacterLimit = limit,
        };
        // Expects at least one line: 1 gives the plain 44, and 3 adds two body lines to it. The
        // padding of 11 above and below leaves 22 in a single line, just the icon's size. The
        // viewport clips text that runs past it.
        var body = Row(
                focus,
                icon is null ? null : Icon(icon, 22),
                Box(hintText, text).Named("Viewport").Clipped().Grow()
            )
            .Named("InputField")
            .Height(FieldHeight + (lines - 1) * Theme.BodySize * Font.LineHeight)
            .MinWidth(FieldMinWidth)
            .GrowWide()
            .Pad((12, 11))
            .Backed(FieldShape)
            .Controlled(field);
        // Only the outline differs from the normal backing, so hovering lightens the edge without
        // changing the field's form.
        field.Look = new ControlLook
        {
            HoverSprite = ShapeSprite.Of(FieldShape with { Outline = Theme.Steel.Lighten(0.25f) }),
            PressDepth = 0,
        };
        return body;
    }

    /// <summary>A choice among terms; without any, a view sets the options, as plain text unless it says otherwise.</summary>
    public static SceneObject Dropdown(out Dropdown dropdown, params string[] terms)
    {
        var list = ScrollList(out var scroll, DropdownItem(out var item))
            .Backed(Theme.Panel with { Outline = Theme.Steel, LipHeight = 0, Rim = Color.Clear })
            .Pad(4);
        // Scroll has already given the content its own padding, as the column came without any;
        // this replaces it with a tighter one.
        scroll.Content.SceneObject.Gap(2).Pad(2);
        // The negative inset stretches the blocker 8000 past the popup on each side, to catch
        // clicks outside the list. It comes before the list so that the list lies on top and gets
        // its own clicks.
        var popup = Overlay(Overlay().Fill(-BlockerReach).Clickable(out var blocker), list)
            .Named("Popup")
            .Sorted(PopupOrder)
            .Ref(out CanvasGroup fade)
            .Hidden();
        var shown = Label(out var caption).FontSize(Theme.BodySize).Grow();

        dropdown = new Dropdown
        {
            Caption = caption,
            Popup = fade,
            Blocker = blocker,
            List = scroll,
            ItemTemplate = item,
            OptionsAreTerms = terms.Length > 0,
        };
        // Comes after the initializer, so the template, the list and OptionsAreTerms are set by
        // then. Without terms this passes an empty array and the flag is false, which leaves the
        // options to a view.
        dropdown.SetOptions(terms);
        // The popup is a child of the field's own row and so moves with it. The bottom padding of
        // 3 matches the lip.
        return Row(shown, Icon("arrow-down", 20), popup)
            .Named("Dropdown")
            .Height(FieldHeight)
            .MinWidth(FieldMinWidth)
            .GrowWide()
            .Pad(new Insets(14, 0, 12, 3))
            .Backed(Style.Quiet.Shape with { Radius = 10, LipHeight = 3, Rim = Color.White.WithAlpha(0.2f) })
            .Controlled(dropdown);
    }

    /// <summary>A line of a form: words at the left, a control at the right.</summary>
    public static SceneObject FormRow(string term, SceneObject control, float controlWidth = 280) =>
        Row(Label(term).Grow(), Row(control).Aligned(Align.Right).Width(controlWidth))
            .Named("FormRow")
            .MinHeight(FieldHeight);

    /// <summary>
    /// Makes the template row for the options. It starts hidden, as it is no option itself, and its
    /// Toggle holds the label as Caption and governs the check mark.
    /// </summary>
    private static SceneObject DropdownItem(out Toggle item)
    {
        var mark = Icon("check", 18).Colored(Theme.Gold);
        var text = Label(out var caption).FontSize(Theme.BodySize).Grow();
        return Row(text, mark)
            .Named("Option")
            .Height(36)
            .Pad((10, 0))
            .Backed(Theme.FlatOf(Theme.Slate, 8))
            .Controlled(item = new Toggle { Caption = caption })
            .Shows(mark)
            .Hidden();
    }
}
