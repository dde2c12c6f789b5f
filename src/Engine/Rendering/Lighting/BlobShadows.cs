using System.Numerics;

namespace Engine;

/// <summary>Gathers a soft patch for the ground under each shadow caster, where there is no shadow map.</summary>
internal sealed class BlobShadows
{
    private const float SmallestRadius = 0.3f;
    private const float LargestRadius = 6;
    private const float LeastHeight = 0.5f;

    // What reaches deeper, such as a bridge, is walked on: its blob would lie on its own deck.
    private const float DeepestFooting = 0.7f;
    private const float Spread = 1.35f;
    private const float Lean = 0.07f;
    private static readonly Color Shade = new(0.05f, 0.12f, 0.22f, 0.36f);

    private readonly List<(Vector3 Center, Vector3 Extents)> casters = [];
    private (Renderer? Source, float Bulk) last;

    /// <summary>The parts of one renderer arrive one after another. Only the bulkiest counts, so a swung weapon does not.</summary>
    public void Add(Renderer source, Mesh mesh, Vector3 center, Vector3 extents)
    {
        var bulk = mesh.Extents.X * mesh.Extents.Y * mesh.Extents.Z;
        if (source != last.Source)
            casters.Add((center, extents));
        else if (bulk > last.Bulk)
            casters[^1] = (center, extents);
        else
            return;
        last = (source, bulk);
    }

    public void Flush(RenderList list)
    {
        if (casters.Count == 0)
            return;

        var quads = list.BeginQuads(Material.Unlit, RenderQueue.Ground - 1, list.View.Position);
        var away = Sunlight.Current.Direction with { Y = 0 };
        foreach (var (center, extents) in casters)
        {
            var top = center.Y + extents.Y;
            var standsOnGround = top > LeastHeight && center.Y - extents.Y > -DeepestFooting;
            if (!standsOnGround || Math.Max(extents.X, extents.Z) is < SmallestRadius or > LargestRadius)
                continue;

            var size = extents * Spread;
            var middle = center.WithY(Decal.Lift) + away * (top * Lean);
            quads.Sprite(middle, Vector3.UnitX * size.X, Vector3.UnitZ * size.Z, EffectShape.Blob, Shade);
        }

        casters.Clear();
        last = default;
    }
}
