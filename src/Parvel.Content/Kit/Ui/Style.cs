using Engine.UI;

namespace Parvel.Content;

/// <summary>The colours of a button, which say what it is for.</summary>
public sealed record Style(Color Top, Color Bottom, Color Lip)
{
    /// <summary>Gold: the one main action of a screen.</summary>
    public static readonly Style Primary = new(Color.Hex(0xFFD24F), Color.Hex(0xFFB224), Color.Hex(0xC7740F));
    public static readonly Style Secondary = new(Color.Hex(0x55A0FF), Color.Hex(0x3380F5), Color.Hex(0x1F52B5));
    public static readonly Style Confirm = new(Color.Hex(0x5FDE8C), Color.Hex(0x3BBF6C), Color.Hex(0x22864B));
    public static readonly Style Danger = new(Color.Hex(0xFF6457), Color.Hex(0xE63E35), Color.Hex(0xA02323));
    public static readonly Style Premium = new(Color.Hex(0xB885FF), Color.Hex(0x9657F2), Color.Hex(0x6232B3));
    public static readonly Style Quiet = new(Color.Hex(0x4B5E92), Color.Hex(0x3A4A77), Color.Hex(0x263254));

    /// <summary>
    /// Grey: what cannot be done now. Disabled buttons wear it too. Dark enough that white words and an amount that
    /// cannot be paid read on it.
    /// </summary>
    public static readonly Style Unavailable = new(Color.Hex(0x3A4254), Color.Hex(0x31384A), Color.Hex(0x222735));

    public Shape Shape =>
        Theme.Card with
        {
            Fill = Top,
            FillBottom = Bottom,
            Lip = Lip,
            LipHeight = 5,
            Rim = Color.White.WithAlpha(0.38f),
        };

    /// <summary>A button's background and its answers to the pointer, to put on a button at run time.</summary>
    public ButtonFace Face => new(ShapeSprite.Of(Shape), ButtonLookOf(Shape));

    /// <summary>How a surface answers the pointer: brighter under it, darker and flatter when pressed.</summary>
    public static ControlLook LookOf(Shape shape) =>
        new()
        {
            HoverSprite = ShapeSprite.Of(
                shape with
                {
                    Fill = Theme.Brighten(shape.Fill),
                    FillBottom = Theme.Brighten(shape.FillBottom ?? shape.Fill),
                }
            ),
            PressedSprite = ShapeSprite.Of(shape with { Shadow = Color.Clear, Rim = Color.Clear }),
            PressedColor = Color.White.Darken(0.1f),
        };

    /// <summary>
    /// Like <see cref="LookOf"/>, and grey while disabled. The grey says it alone: faded as well, its words and prices
    /// would sink into whatever lies below.
    /// </summary>
    public static ControlLook ButtonLookOf(Shape shape) =>
        LookOf(shape) with
        {
            DisabledSprite = ShapeSprite.Of(
                Unavailable.Shape with
                {
                    Radius = shape.Radius,
                    LipHeight = shape.LipHeight,
                }
            ),
            DisabledAlpha = 1,
        };
}
