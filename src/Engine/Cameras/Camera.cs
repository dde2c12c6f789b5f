using System.Numerics;

namespace Engine;

/// <summary>A view of the world along its object's +Z. Screen points are pixels, y up; viewport points run from 0 to 1.</summary>
public sealed class Camera : Behaviour
{
    private Lens lens = new();

    /// <summary>The camera that is drawn: the running one of greatest depth, and of those the latest.</summary>
    public static Camera? Main => EngineHost.Current.Module<CameraRegistry>().Main;

    public ref Lens Lens => ref lens;

    public float FieldOfView
    {
        get => lens.FieldOfView;
        set => lens.FieldOfView = value;
    }

    public int CullingMask { get; set; } = Layers.AllMask;
    public Color Background { get; set; } = Color.Hex(0x8FC7F2);
    public int Depth { get; set; }
    public Matrix4x4 View =>
        Matrix4x4.CreateLookToLeftHanded(SceneObject.Position, SceneObject.Forward, SceneObject.Up);
    public Matrix4x4 Projection => lens.Projection(ScreenSize.Aspect);
    public Matrix4x4 ViewProjection => View * Projection;
    public Frustum Frustum => new(ViewProjection);

    private Resolution ScreenSize => Host.Module<Display>().Size;

    /// <summary>Z is the depth along the view, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = SceneObject.InverseTransformDirection(world - SceneObject.Position);
        var depth = MathF.Abs(local.Z) < Maths.Epsilon ? Maths.Epsilon : local.Z;
        var fromCentre = local.XY / (2 * lens.HalfSizeAt(depth, ScreenSize.Aspect));
        return (fromCentre - lens.Shift + new Vector2(0.5f)).WithZ(local.Z);
    }

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * ScreenSize.ToVector2().WithZ(1);

    public Vector3 ViewportToWorld(Vector2 point, float depth)
    {
        var local = (point + lens.Shift - new Vector2(0.5f)) * 2 * lens.HalfSizeAt(depth, ScreenSize.Aspect);
        return SceneObject.Position + SceneObject.TransformDirection(local.WithZ(depth));
    }

    public Vector3 ScreenToWorld(Vector2 point, float depth) => ViewportToWorld(point / ScreenSize.ToVector2(), depth);

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorld(point, lens.Near);
        return new Ray(origin, ScreenToWorld(point, lens.Far) - origin);
    }

    protected override void OnEnable() => Host.Module<CameraRegistry>().Running.Add(this);

    protected override void OnDisable() => Host.Module<CameraRegistry>().Running.Remove(this);

    private sealed class CameraRegistry : EngineModule
    {
        public List<Camera> Running { get; } = [];

        public Camera? Main
        {
            get
            {
                Camera? main = null;
                foreach (var camera in Running)
                {
                    if (main is null || camera.Depth >= main.Depth)
                        main = camera;
                }
                return main;
            }
        }
    }
}
