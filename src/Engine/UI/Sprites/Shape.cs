namespace Engine.UI;

/// <summary>The look of a rounded box of any size. Lengths are in canvas units; a clear colour leaves its part out.</summary>
[Shared]
public sealed record Shape
{
    public float Radius { get; init; }

    /// <summary>Rounds the upper corners only, for title bars and tabs.</summary>
    public bool SquareBottom { get; init; }

    public Color Fill { get; init; } = Color.White;

    /// <summary>The colour that the fill fades to at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>The darker edge along the bottom that makes a box look thick.</summary>
    public Color Lip { get; init; }
    public float LipHeight { get; init; }

    /// <summary>A thin line just inside the top edge: light for a raised box, dark for a sunken one.</summary>
    public Color Rim { get; init; }
    public float RimHeight { get; init; } = 2;

    public Color Shadow { get; init; }
    public float ShadowBlur { get; init; }
    public float ShadowDrop { get; init; }
}
