namespace Parvel.Content;

/// <summary>The colours of the world. Models that keep to them belong together.</summary>
public static class Palette
{
    public static readonly Color Ally = Color.Hex(0x3D8BFF);
    public static readonly Color Enemy = Color.Hex(0xF0483E);

    /// <summary>Shows the colour of the model's side.</summary>
    public static readonly Paint Team = new(Color.White, Team: 1);
    public static readonly Paint TeamDark = Team.Shade(0.72f);

    public static readonly Paint Wood = Hex(0xB87B45);
    public static readonly Paint DarkWood = Hex(0x7A4E2E);
    public static readonly Paint PaleWood = Hex(0xE6BC80);
    public static readonly Paint Bark = Hex(0x82573A);
    public static readonly Paint Straw = Hex(0xF2CC62);
    public static readonly Paint Leather = Hex(0x8C5634);
    public static readonly Paint Linen = Hex(0xF4E9D2);

    public static readonly Paint Stone = Hex(0xA6ADB8);
    public static readonly Paint DarkStone = Hex(0x727B8C);
    public static readonly Paint Plaster = Hex(0xF7E8C9);
    public static readonly Paint Tile = Hex(0xD96F45);
    public static readonly Paint Earth = Hex(0x9A7048);
    public static readonly Paint Sand = Hex(0xE3C88F);

    public static readonly Paint Steel = Hex(0xD3DCE8);
    public static readonly Paint Iron = Hex(0x6F7A8C);
    public static readonly Paint Gold = Hex(0xFFC53D);
    public static readonly Paint Copper = Hex(0xD9874A);

    public static readonly Paint Grass = Hex(0x7CC24E);
    public static readonly Paint Leaf = Hex(0x58AE45);
    public static readonly Paint PaleLeaf = Hex(0x8BCE50);
    public static readonly Paint DarkLeaf = Hex(0x2F8A55);

    public static readonly Paint Skin = Hex(0xFFCBA0);
    public static readonly Paint Bone = Hex(0xF5EDD8);
    public static readonly Paint White = Hex(0xFCFCFA);
    public static readonly Paint Ink = Hex(0x262A3A);

    public static readonly Paint Fire = Hex(0xFF9A2E).Glowing();
    public static readonly Paint Lamplight = Hex(0xFFE08A).Glowing();
    public static readonly Paint Magic = Hex(0x6FF0D8).Glowing();

    /// <summary>What models are drawn with unless they say otherwise.</summary>
    public static readonly Material AllyMaterial = new Material().SetColor(MaterialProperty.Tint, Ally);

    public static Paint Hex(uint rgb) => Color.Hex(rgb);

    /// <summary>The same paint, darker below 1 and lighter above.</summary>
    public static Paint Shade(this Paint paint, float factor) =>
        paint with
        {
            Color = (paint.Color * factor).WithAlpha(paint.Color.A),
        };

    /// <summary>The same paint, shining by itself.</summary>
    public static Paint Glowing(this Paint paint, float amount = 1) => paint with { Glow = amount };

    /// <summary>The same paint, see-through. Keep it to a node with its own renderer: it makes its whole mesh transparent.</summary>
    public static Paint Faded(this Paint paint, float opacity) => paint with { Color = paint.Color.WithAlpha(opacity) };

    /// <summary>Colours every <see cref="Team"/> face of a model.</summary>
    public static SceneObject Tinted(this SceneObject model, Color side)
    {
        TeamTint.Apply(model, side);
        return model;
    }
}
