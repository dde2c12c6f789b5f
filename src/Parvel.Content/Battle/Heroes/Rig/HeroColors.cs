namespace Parvel.Content;

/// <summary>The colours of a hero that a skin may change. The side's colour is never among them.</summary>
/// <param name="Cloth">The main garment.</param>
/// <param name="Trim">Buckles, hems and ornaments.</param>
public sealed record HeroColors(Paint Cloth, Paint Trim)
{
    public Paint Metal { get; init; } = Palette.Steel;
    public Paint Leather { get; init; } = Palette.Leather;
    public Paint Hair { get; init; } = Palette.Hex(0x6B4226);
    public Paint Skin { get; init; } = Palette.Skin;
    public Paint Glow { get; init; } = Palette.Magic;
}
