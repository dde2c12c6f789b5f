using System.Numerics;

namespace Engine;

/// <summary>A point of a line or a trail.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);

/// <summary>Writes the quads of one effect, coloured and textured by its material.</summary>
public readonly ref struct QuadWriter
{
    private readonly BatchSorter sorter;
    private readonly Surface surface;
    private readonly bool additive;
    private readonly Color multiplier;

    internal QuadWriter(BatchSorter sorter, Surface surface, bool additive, float opacity)
    {
        this.sorter = sorter;
        this.surface = surface;
        this.additive = additive;
        multiplier = Color.FromVector(surface.Look.Color * surface.Look.TintAndFlash with { W = opacity });
    }

    /// <summary>A picture that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void Sprite(Vector3 center, Vector3 right, Vector3 up, EffectShape shape, Color color)
    {
        var packed = Pack(color);
        sorter.AddQuad(
            new(center - right - up, Uv(shape, 0, 1), packed),
            new(center - right + up, Uv(shape, 0, 0), packed),
            new(center + right + up, Uv(shape, 1, 0), packed),
            new(center + right - up, Uv(shape, 1, 1), packed)
        );
    }

    /// <summary>A plain quad whose colour runs from one edge (a, b) to the opposite one (d, c).</summary>
    public void Band(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color from, Color to)
    {
        var middle = Uv(EffectShape.Square, 0.5f, 0.5f);
        var (near, far) = (Pack(from), Pack(to));
        sorter.AddQuad(new(a, middle, near), new(b, middle, near), new(c, middle, far), new(d, middle, far));
    }

    /// <summary>A soft-edged strip through some points, turned to face along <paramref name="normal"/>.</summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points, Vector3 normal)
    {
        QuadVertex lastLeft = default,
            lastRight = default;
        var length = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, color) = points[i];
            var before = points[Math.Max(i - 1, 0)].Position;
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - before;
            var side = Vector3.Cross(along, normal).Normalized * (width / 2);
            length += Vector3.Distance(before, position);

            // A material's own texture tiles along the strip; the built-in profile is the same everywhere.
            var u = surface.Texture is null ? 0.5f : length;
            var left = new QuadVertex(position - side, Uv(EffectShape.Streak, u, 0), Pack(color));
            var right = new QuadVertex(position + side, Uv(EffectShape.Streak, u, 1), left.Color);
            if (i > 0)
                sorter.AddQuad(lastLeft, lastRight, right, left);
            (lastLeft, lastRight) = (left, right);
        }
    }

    private Vector2 Uv(EffectShape shape, float u, float v) =>
        surface.Texture is null ? EffectShapes.Uv(shape, u, v) : new Vector2(u, v) * surface.TextureScale;

    private PackedColor Pack(Color color) => PackedColor.Premultiplied(color * multiplier, additive);
}
