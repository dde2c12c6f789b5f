using System.Numerics;

namespace Engine;

/// <summary>The outlines of a <see cref="Decal"/>.</summary>
public enum DecalShape
{
    /// <summary>A circle round the object, or a sector of it about the object's forward direction.</summary>
    Circle,

    /// <summary>A strip from the object forward, <see cref="Decal.Radius"/> long and <see cref="Decal.Width"/> wide.</summary>
    Lane,

    /// <summary>A soft patch without an outline, or the material's texture.</summary>
    Patch,
}

/// <summary>A mark on the ground in its material's colour. It follows its object's scale, but its outline keeps its thickness.</summary>
public sealed class Decal() : Renderer(Material.Unlit)
{
    /// <summary>How far above its object a mark floats, to stay clear of paths and patches.</summary>
    public const float Lift = 0.06f;

    private const float Feather = 0.035f;
    private const float DegreesPerSegment = 6;
    private const float MiddleFade = 0.35f;

    public DecalShape Shape { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Radius { get; set; } = 1;
    public float Width { get; set; } = 1;

    /// <summary>The opening of a circle in degrees: less than 360 makes a sector.</summary>
    public float Angle { get; set; } = 360;
    public float Outline { get; set; } = 0.08f;

    /// <summary>The opacity of the inside next to the outline; 0 leaves a bare ring.</summary>
    public float Fill { get; set; } = 0.25f;

    public override void Draw(RenderList list)
    {
        if (list.Pass == RenderPass.Shadow)
            return;

        var placement = SceneObject.WorldMatrix;
        var center = placement.Translation + Vector3.UnitY * Lift;
        var (right, forward) = (placement.X.AsVector3(), placement.Z.AsVector3());
        var reach = Math.Max(Radius, Width) * Math.Max(right.Length(), forward.Length());
        if (reach <= 0 || !list.View.Sees(center, new Vector3(reach)))
            return;

        var material = SharedOrOwnMaterial(0);
        var quads = list.BeginQuads(material, RenderQueue.Ground, center);
        if (Shape == DecalShape.Patch)
            quads.Sprite(center, right * Radius, forward * Radius, EffectShape.Blob, Color);
        else if (Shape == DecalShape.Lane)
            DrawLane(quads, center, right * (Width / 2), forward * Radius);
        else
            DrawCircle(quads, center, right * Radius, forward * Radius, material.GetFloat(MaterialProperty.Cutout));
    }

    private void DrawCircle(QuadWriter quads, Vector3 center, Vector3 right, Vector3 forward, float cutout)
    {
        var opening = Math.Clamp(Angle, 0, 360);
        var segments = Math.Max(1, (int)MathF.Ceiling(opening / DegreesPerSegment));
        var first = Spoke(-opening / 2);
        var previous = first;
        for (var i = 1; i <= segments; i++)
        {
            var next = Spoke(opening * ((float)i / segments - 0.5f));
            if (Fill > 0)
            {
                var (innerA, innerB) = (center + previous * cutout, center + next * cutout);
                quads.Band(innerA, innerB, center + next, center + previous, Faded(Fill * MiddleFade), Faded(Fill));
            }

            DrawEdge(quads, center + previous, center + next, previous.Normalized, next.Normalized);
            previous = next;
        }

        if (opening < 360)
        {
            DrawEdge(quads, center + first * cutout, center + first);
            DrawEdge(quads, center + previous * cutout, center + previous);
        }

        Vector3 Spoke(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return right * sin + forward * cos;
        }
    }

    private void DrawLane(QuadWriter quads, Vector3 start, Vector3 side, Vector3 along)
    {
        var end = start + along;
        quads.Band(start - side, start + side, end + side, end - side, Faded(Fill * MiddleFade), Faded(Fill));
        DrawEdge(quads, start - side, end - side);
        DrawEdge(quads, start + side, end + side);
        DrawEdge(quads, end - side, end + side);
    }

    private void DrawEdge(QuadWriter quads, Vector3 a, Vector3 b)
    {
        var across = Vector3.Cross(b - a, Vector3.UnitY).Normalized;
        DrawEdge(quads, a, b, across, across);
    }

    // A solid core between two strips that fade out, so that the edge is smooth without multisampling.
    private void DrawEdge(QuadWriter quads, Vector3 a, Vector3 b, Vector3 outAtA, Vector3 outAtB)
    {
        if (Outline <= 0)
            return;

        var core = Math.Max(Outline - Feather, 0) / 2;
        ReadOnlySpan<float> offsets = [-core - Feather, -core, core, core + Feather];
        for (var i = 0; i < offsets.Length - 1; i++)
        {
            var (from, to) = (offsets[i], offsets[i + 1]);
            var (inner, outer) = (Faded(i == 0 ? 0 : 1), Faded(i == offsets.Length - 2 ? 0 : 1));
            quads.Band(a + outAtA * from, b + outAtB * from, b + outAtB * to, a + outAtA * to, inner, outer);
        }
    }

    private Color Faded(float opacity) => Color with { A = Color.A * opacity };
}
