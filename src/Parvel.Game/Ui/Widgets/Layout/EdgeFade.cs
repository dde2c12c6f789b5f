namespace Components;

/// <summary>
/// Covers an end of a sideways strip with the part of the picture behind the strip that lies under it, whole at the
/// strip's edge and fading to nothing inward, so that a card running out under it melts into the backdrop, whatever
/// the shape of the window that stretches the backdrop.
/// </summary>
public sealed class EdgeFade : Graphic
{
    /// <summary>Shares of the width from the edge, and how much of the picture covers there.</summary>
    private static readonly (float At, float Cover)[] Stops = [(0, 1), (0.2f, 1), (0.55f, 0.6f), (1, 0)];

    [NotCopied]
    private (Rect Own, Rect Behind) builtOver;

    /// <summary>The picture that the strip stands over, such as a page's backdrop. Without one the fade shows nothing.</summary>
    public Image? Behind
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Whether the edge that the fade covers whole is its right one, at the strip's right end.</summary>
    public bool FromRight
    {
        get;
        set => Set(ref field, value);
    }

    // The window's shape and the layout move the fade over the picture without changing its own size.
    protected override void OnUpdate()
    {
        if (Behind is not null && builtOver != (Rect.ScreenRect, Behind.Rect.ScreenRect))
            MarkDirty();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        var area = PixelAdjustedRect;
        if (Behind?.Sprite is not { } sprite || area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        var (own, behind) = builtOver = (Rect.ScreenRect, Behind.Rect.ScreenRect);
        if (behind.Width <= 0 || behind.Height <= 0)
            return;

        // The same rasterisation that the picture is drawn with, so that the two meet pixel for pixel.
        var picture = sprite.Rasterise(behind.Size);
        Vector2 ShareAt(Vector2 local) =>
            (own.Min + (local - area.Min) / area.Size * own.Size - behind.Min) / behind.Size;

        for (int stop = 1; stop < Stops.Length; stop++)
        {
            var (near, far) = (Stops[stop - 1], Stops[stop]);
            var (left, right) = FromRight ? (1 - far.At, 1 - near.At) : (near.At, far.At);
            var (leftCover, rightCover) = FromRight ? (far.Cover, near.Cover) : (near.Cover, far.Cover);
            var part = Engine.Rect.FromMinMax(
                new(area.Min.X + left * area.Size.X, area.Min.Y),
                new(area.Min.X + right * area.Size.X, area.Max.Y)
            );
            var (leftColor, rightColor) = (Color.WithAlpha(Color.A * leftCover), Color.WithAlpha(Color.A * rightCover));
            mesh.Add(
                part,
                picture.Part(ShareAt(part.Min), ShareAt(part.Max)),
                new CornerColors(leftColor, rightColor, leftColor, rightColor)
            );
        }
    }
}
