using System.Numerics;

namespace Engine;

/// <summary>A point of view: where it stands, how it is turned, and how it projects (depth 0 near, 1 far).</summary>
public readonly struct RenderView
{
    private const float UiDepth = 8000;

    private readonly Frustum frustum;

    public RenderView(Vector3 position, Quaternion rotation, Matrix4x4 projection)
    {
        Position = position;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(position, Forward, Up) * projection;
        frustum = new Frustum(ViewProjection);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Matrix4x4 ViewProjection { get; }

    public static RenderView Of(Camera camera) =>
        new(camera.SceneObject.Position, camera.SceneObject.Rotation, camera.Projection);

    /// <summary>The view of UI space: one unit is one pixel, and +Z goes into the screen.</summary>
    public static RenderView OfScreen(int width, int height) =>
        new(
            new Vector3(width / 2f, height / 2f, -UiDepth / 2),
            Quaternion.Identity,
            Matrix4x4.CreateOrthographicLeftHanded(width, height, 0, UiDepth)
        );

    /// <summary>Whether any of a box along the world's axes may be in sight.</summary>
    public bool Sees(Vector3 center, Vector3 extents) => frustum.Intersects(new Bounds(center, extents * 2));

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);
}
