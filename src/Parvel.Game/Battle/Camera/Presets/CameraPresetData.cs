namespace Components;

/// <summary>A pose and a lens for a rig camera, and the settings of the camera that draws it.</summary>
[Shared]
public sealed class CameraPresetData
{
    public IdentifierContainer? IdentifierContainer;

    /// <summary>Like the rotation and the scale, left as it is when not given.</summary>
    public Vector3? position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3? rotation;
    public Vector3? scale;
    public Color backgroundColor = Color.Black;
    public float nearClipPlane = 0.3f;
    public float farClipPlane = 500;
    public bool orthographic;
    public float orthographicSize = 5;
    public float fieldOfView = 60;
    public int depth;
    public Vector2 shift;

    public void SetToVirtualCamera(RigCamera camera)
    {
        var body = camera.SceneObject;
        body.Position = position ?? body.Position;
        body.Rotation = rotation is { } angles ? Quaternion.Euler(angles) : body.Rotation;
        body.LocalScale = scale ?? body.LocalScale;
        camera.Lens = new Lens
        {
            FieldOfView = fieldOfView,
            Orthographic = orthographic,
            OrthographicSize = orthographicSize,
            Near = nearClipPlane,
            Far = farClipPlane,
            Shift = shift,
        };
    }

    public void SetToCamera(Camera camera) => (camera.Background, camera.Depth) = (backgroundColor, depth);
}
