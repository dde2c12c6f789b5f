using System.Numerics;

namespace Engine;

/// <summary>Gathers a soft patch for the ground under each shadow caster, where there is no shadow map.</summary>
internal sealed class BlobShadows
{
    private const float SmallestRadius = 0.3f;
    private const float LargestRadius = 6;
    private const float LeastHeight = 0.5f;
    private const float Spread = 1.3f;
    private const float Lean = 0.18f;
    private static readonly Color Shade = new(0.05f, 0.12f, 0.22f, 0.36f);

    private readonly List<(Vector3 Min, Vector3 Max)> casters = [];
    private Renderer? last;

    /// <summary>The parts of one renderer arrive one after another, and share a blob.</summary>
    public void Add(Renderer source, Vector3 center, Vector3 extents)
    {
        var (min, max) = (center - extents, center + extents);
        if (source == last)
            casters[^1] = (Vector3.Min(casters[^1].Min, min), Vector3.Max(casters[^1].Max, max));
        else
            casters.Add((min, max));
        last = source;
    }

    public void Flush(RenderList list)
    {
        if (casters.Count == 0)
            return;

        var quads = list.BeginQuads(Material.Unlit, RenderQueue.Ground - 1, list.View.Position);
        var away = Sunlight.Current.Direction with { Y = 0 };
        foreach (var (min, max) in casters)
        {
            var extents = (max - min) / 2;
            var radius = Math.Max(extents.X, extents.Z);
            if (radius is < SmallestRadius or > LargestRadius || max.Y < LeastHeight)
                continue;

            var center = (min + extents) with { Y = Decal.Lift } + away * (extents.Y * 2 * Lean);
            var size = extents * Spread;
            quads.Sprite(center, Vector3.UnitX * size.X, Vector3.UnitZ * size.Z, EffectShape.Blob, Shade);
        }

        casters.Clear();
        last = null;
    }
}
