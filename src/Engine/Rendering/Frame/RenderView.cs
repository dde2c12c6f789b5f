using System.Numerics;

namespace Engine;

/// <summary>A point of view: where it stands, how it is turned, and how it projects (depth 0 near, 1 far).</summary>
public readonly struct RenderView
{
    private const float UiDepth = 8000;

    private readonly Plane left,
        right,
        bottom,
        top,
        near,
        far;

    public RenderView(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * projection;

        var columns = Matrix4x4.Transpose(ViewProjection);
        left = Plane.Normalize(new Plane(columns.W + columns.X));
        right = Plane.Normalize(new Plane(columns.W - columns.X));
        bottom = Plane.Normalize(new Plane(columns.W + columns.Y));
        top = Plane.Normalize(new Plane(columns.W - columns.Y));
        near = Plane.Normalize(new Plane(columns.Z));
        far = Plane.Normalize(new Plane(columns.W - columns.Z));
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ViewProjection { get; }

    /// <summary>The view of UI space: one unit is one pixel, and +Z goes into the screen.</summary>
    public static RenderView OfScreen(int width, int height) =>
        new(
            new Vector3(width / 2f, height / 2f, -UiDepth / 2),
            Quaternion.Identity,
            Matrix4x4.CreateOrthographicLeftHanded(width, height, 0, UiDepth)
        );

    /// <summary>Whether any of a box along the world's axes may be in sight.</summary>
    public bool Sees(Vector3 center, Vector3 extents) =>
        Reaches(left, center, extents)
        && Reaches(right, center, extents)
        && Reaches(bottom, center, extents)
        && Reaches(top, center, extents)
        && Reaches(near, center, extents)
        && Reaches(far, center, extents);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    private static bool Reaches(Plane plane, Vector3 center, Vector3 extents) =>
        Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) >= 0;
}
