namespace Engine.UI;

/// <summary>What lies behind letters to set them off. Lengths are in ems, so one effect suits every size.</summary>
/// <param name="Outline">The width of the edge round each letter.</param>
/// <param name="Drop">How far the shadow falls.</param>
public readonly record struct TextEffect(Color Color, float Outline = 0, float Drop = 0);

/// <summary>What becomes of text that does not fit its rectangle even at its smallest size.</summary>
public enum TextOverflow
{
    Ellipsis,
    Spill,
}
