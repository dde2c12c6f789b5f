using System.Numerics;

namespace Engine;

/// <summary>A line through a list of points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are relative to the object instead of the world.</summary>
    public bool LocalSpace { get; set; }

    protected override int PointCount => Points.Count;

    protected override Vector3 WorldPoint(int index) =>
        LocalSpace ? Vector3.Transform(Points[index], SceneObject.WorldMatrix) : Points[index];
}
