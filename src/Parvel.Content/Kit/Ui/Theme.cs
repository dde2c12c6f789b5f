using Engine.UI;

namespace Parvel.Content;

/// <summary>The colours, sizes and surfaces of every screen. Lengths are pixels at 1280x720.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float Margin = 16;
    public const float Radius = 12;
    public const float ControlHeight = 48;

    public const float TitleSize = 36;
    public const float HeadingSize = 24;
    public const float LabelSize = 18;
    public const float BodySize = 16;
    public const float SmallestSize = 14;

    public static readonly Vector2 Resolution = new(1280, 720);

    /// <summary>The darkest colour: outlines and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x0E1424);
    public static readonly Color Slate = Color.Hex(0x1B2438);
    public static readonly Color LightSlate = Color.Hex(0x27334F);
    public static readonly Color Steel = Color.Hex(0x46588A);
    public static readonly Color Muted = Color.Hex(0xA3B2D6);
    public static readonly Color Soft = Color.Hex(0xE2E9FA);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Green = Color.Hex(0x4CD07D);
    public static readonly Color Blue = Color.Hex(0x3D8BFF);
    public static readonly Color Red = Color.Hex(0xF0483E);
    public static readonly Color Purple = Color.Hex(0xA66BFF);
    public static readonly Color Orange = Color.Hex(0xFF9238);
    public static readonly Color Ally = Blue;

    /// <summary>An amount that the player cannot pay, wherever a price shows: light, to read on a grey button.</summary>
    public static readonly Color Lacking = Color.Hex(0xFF8F85);
    public static readonly Color Enemy = Red;

    /// <summary>Words that say something has gone wrong, on a window's navy: light, as the red itself reads weakly there.</summary>
    public static readonly Color Refusal = Lacking;

    /// <summary>Dims the game behind a window.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.66f);

    /// <summary>For text on a panel.</summary>
    public static readonly TextEffect TextShadow = new(Ink.WithAlpha(0.6f), Drop: 0.08f);

    /// <summary>For text on bright colours or over the world.</summary>
    public static readonly TextEffect TextOutline = new(Ink, Outline: 0.085f, Drop: 0.08f);

    public static readonly Shape Window = new()
    {
        Radius = 18,
        Fill = Brighten(Slate, 0.2f),
        FillBottom = Slate,
        Outline = Ink,
        OutlineWidth = 2,
        Lip = Slate.Darken(0.25f),
        LipHeight = 4,
        Rim = Steel.WithAlpha(0.7f),
        Shadow = Color.Black.WithAlpha(0.55f),
        ShadowBlur = 28,
        ShadowDrop = 10,
    };

    public static readonly Shape TitleBar = new()
    {
        Radius = 18,
        SquareBottom = true,
        Fill = Color.Hex(0x4473D6),
        FillBottom = Color.Hex(0x3458B4),
        Outline = Ink,
        OutlineWidth = 2,
        Lip = Color.Hex(0x26418A),
        LipHeight = 4,
        Rim = Color.White.WithAlpha(0.3f),
    };

    public static readonly Shape Panel = Window with
    {
        Radius = 14,
        LipHeight = 3,
        Shadow = Color.Black.WithAlpha(0.35f),
        ShadowBlur = 14,
        ShadowDrop = 5,
    };

    public static readonly Shape Card = CardOf(LightSlate);

    /// <summary>A hollow in a panel, for lists, tracks and fields.</summary>
    public static readonly Shape Well = new()
    {
        Radius = 10,
        Fill = Color.Hex(0x121A2C),
        Rim = Color.Black.WithAlpha(0.4f),
        Lip = Color.Hex(0x2E3B5C),
        LipHeight = 1,
    };

    /// <summary>See-through, for what lies over the battle.</summary>
    public static readonly Shape Glass = new()
    {
        Radius = Radius,
        Fill = Ink.WithAlpha(0.7f),
        Outline = Steel.WithAlpha(0.6f),
        OutlineWidth = 1,
    };

    /// <summary>Glass that lets nothing through, for what must be read at once over whatever stands behind it.</summary>
    public static readonly Shape Plaque = Glass with { Fill = Ink, Outline = Steel };

    /// <summary>White, to take the colour of its image.</summary>
    public static readonly Shape BarFill = new()
    {
        Radius = 8,
        FillBottom = Color.White.Darken(0.12f),
        Lip = Color.White.Darken(0.3f),
        LipHeight = 3,
    };

    public static readonly Shape BarTrack = new()
    {
        Radius = 10,
        Fill = Color.Hex(0x111829),
        Outline = Ink.Darken(0.3f),
        OutlineWidth = 2,
    };

    /// <summary>Adds the theme's cool light. Mixing in white would turn the dark colours grey.</summary>
    public static Color Brighten(Color color, float amount = 1) =>
        Color.FromVector(Vector4.Min(Vector4.One, (color + new Color(0.08f, 0.1f, 0.15f, 0) * amount).ToVector4()));

    /// <summary>A raised tile in any colour, such as an item's rarity.</summary>
    public static Shape CardOf(Color color) =>
        new()
        {
            Radius = Radius,
            Fill = Brighten(color, 0.4f),
            FillBottom = color,
            Outline = Ink,
            OutlineWidth = 2,
            Lip = color.Darken(0.28f),
            LipHeight = 3,
            Rim = Color.White.WithAlpha(0.13f),
            Shadow = Color.Black.WithAlpha(0.25f),
            ShadowBlur = 4,
            ShadowDrop = 2,
        };

    /// <summary>Only an edge, to mark what is chosen.</summary>
    public static Shape RingOf(Color color, float radius = Radius, float width = 3) =>
        new()
        {
            Radius = radius,
            Fill = Color.Clear,
            Outline = color,
            OutlineWidth = width,
        };

    /// <summary>A flat rounded box; a radius of half its size makes it a disc.</summary>
    public static Shape FlatOf(Color color, float radius = Radius) => new() { Radius = radius, Fill = color };
}
