using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What lines and trails share: a strip whose width and colour vary from its first point to its last.</summary>
public abstract class RibbonRenderer() : Renderer(Material.Unlit)
{
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width along the strip.</summary>
    public Curve? WidthCurve { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Multiplies the colour along the strip.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Lays the strip flat on the ground instead of turning it to the viewer.</summary>
    public bool LiesFlat { get; set; }

    protected abstract int PointCount { get; }

    public sealed override void Draw(RenderList list)
    {
        var count = PointCount;
        if (list.Pass == RenderPass.Shadow || count < 2)
            return;

        var points = list.RibbonPoints;
        points.Clear();
        for (var i = 0; i < count; i++)
        {
            var along = (float)i / (count - 1);
            var color = Color.Lerp(StartColor, EndColor, along) * (Gradient?.Evaluate(along) ?? Color.White);
            points.Add(new RibbonPoint(WorldPoint(i), Width * (WidthCurve?.Evaluate(along) ?? Taper(along)), color));
        }

        list.BeginQuads(SharedOrOwnMaterial(0), RenderQueue.Transparent, points[0].Position)
            .Ribbon(CollectionsMarshal.AsSpan(points), LiesFlat ? Vector3.UnitY : list.View.Forward);
    }

    protected abstract Vector3 WorldPoint(int index);

    /// <summary>The width along the strip when there is no curve.</summary>
    protected virtual float Taper(float along) => 1;
}
