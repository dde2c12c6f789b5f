using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A corner of a graphic's quad, in its local units.</summary>
public readonly record struct UiCorner(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A textured quad whose corners run from the bottom left through the bottom right and top right to the top left.</summary>
public readonly record struct UiQuad(Texture Texture, UiCorner A, UiCorner B, UiCorner C, UiCorner D);

/// <summary>The quads that a graphic is drawn with.</summary>
public sealed class UiMesh
{
    private readonly List<UiQuad> quads = [];

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Clear() => quads.Clear();

    public void Add(in UiQuad quad) => quads.Add(quad);

    /// <summary>Adds a plain rectangle.</summary>
    public void Add(Rect area, Color color) => Add(area, Atlas.Current.White, color);

    public void Add(Rect area, TextureRegion picture, Color color) => Add(area, picture, new CornerColors(color));

    public void Add(Rect area, TextureRegion picture, in CornerColors colors)
    {
        var (min, max) = (area.Min, area.Max);
        var (uvMin, uvMax) = (picture.UvMin, picture.UvMax);
        quads.Add(
            new UiQuad(
                picture.Texture,
                new(min, new(uvMin.X, uvMax.Y), colors.BottomLeft),
                new(new(max.X, min.Y), uvMax, colors.BottomRight),
                new(max, new(uvMax.X, uvMin.Y), colors.TopRight),
                new(new(min.X, max.Y), uvMin, colors.TopLeft)
            )
        );
    }

    /// <summary>Adds the part of a picture's rectangle that lies within <paramref name="crop"/>.</summary>
    public void AddCropped(Rect area, Rect crop, TextureRegion picture, Color color)
    {
        var min = Vector2.Max(area.Min, crop.Min);
        var max = Vector2.Min(area.Max, crop.Max);
        if (max.X > min.X && max.Y > min.Y)
            Add(
                Rect.FromMinMax(min, max),
                picture.Part((min - area.Min) / area.Size, (max - area.Min) / area.Size),
                color
            );
    }
}
