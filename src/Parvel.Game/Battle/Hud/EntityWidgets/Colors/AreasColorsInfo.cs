namespace Components;

/// <summary>The two colours of an area of an on-screen stick.</summary>
public sealed class AreasColorsInfo
{
    public Color inactive;
    public Color active;

    public required Graphic ToPaint { get; init; }

    public void SetColor(bool isActive) => ToPaint.Color = isActive ? active : inactive;
}
