namespace Components;

/// <summary>The pose of an entity's view, and the form in which that pose travels.</summary>
public sealed class TransformComponent
    : PoolableComponent,
        INetworkComponent,
        IUnreliable,
        IInitable,
        INeedView,
        IDisposable,
        IAfterLife,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    private const float SameRotationDot = 0.999999f;

    // An angle that travels is brought into this range: one a hair short of a full turn goes as a hair below zero.
    private const float LowestAngle = -0.005729578f;
    private const float HighestAngle = 359.99426f;

    [Field(0)]
    public Vector3Serialize PositionSave;

    /// <summary>Euler angles in degrees.</summary>
    [Field(1)]
    public Vector3Serialize RotationSave;

    public EntityRef Actor;
    public bool IsReady;

    /// <summary>Moved since the position was last sent.</summary>
    public bool IsDirty;

    private SceneObject? transform;

    // Looked for again until found: bound to a view that was not there yet, the pose of an entity whose view came
    // a frame later would read as the origin, and be set to nowhere, for the rest of its life.
    public SceneObject? Transform => transform ??= Owner.View?.SceneObject;

    public Vector3 Position
    {
        get => Transform?.Position ?? Vector3.Zero;
        set => Transform?.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform?.Rotation ?? Quaternion.Identity;
        set => Transform?.Rotation = value;
    }

    public Vector3 Forward => Transform?.Forward ?? Vector3.UnitZ;

    public float Height => Position.Y;

    private bool IsInScene => Owner.IsAlive() && Transform.IsAlive();

    public void SetPosition(Vector3 position, bool silently = false)
    {
        if (!Owner.IsAlive() || Position.IsNear(position))
            return;

        Position = position;
        IsDirty |= !silently;
    }

    public void SetRotation(Quaternion rotation, bool silently = false)
    {
        if (!Owner.IsAlive() || Quaternion.Dot(Rotation, rotation) > SameRotationDot)
            return;

        Rotation = rotation;
        IsDirty |= !silently;
    }

    public void SetRotation(Vector3Serialize eulerDegrees, bool silently = false) =>
        SetRotation(Quaternion.Euler(eulerDegrees), silently);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation, bool silently = false)
    {
        SetPosition(position, silently);
        SetRotation(rotation, silently);
    }

    public void OnValueChanged() => IsDirty = true;

    public void Init()
    {
        if (!PositionSave.AsVector.IsNear(Vector3.Zero) || !RotationSave.AsVector.IsNear(Vector3.Zero))
        {
            SetPosition(PositionSave);
            SetRotation(RotationSave);
        }

        IsReady = true;
    }

    public void BeforeSync()
    {
        if (IsInScene)
            (PositionSave, RotationSave) = (Position, InRange(Rotation.EulerAngles));
    }

    public void AfterSync()
    {
        if (IsReady && IsInScene)
            (Position, Rotation) = (PositionSave, Quaternion.Euler(RotationSave));
    }

    private static Vector3 InRange(Vector3 degrees) => new(InRange(degrees.X), InRange(degrees.Y), InRange(degrees.Z));

    private static float InRange(float degrees) =>
        degrees < LowestAngle ? degrees + 360
        : degrees > HighestAngle ? degrees - 360
        : degrees;

    public override void Release()
    {
        PositionSave = RotationSave = default;
        Dispose();
    }

    public void Dispose()
    {
        Actor = default;
        IsReady = false;
        transform = null;
    }
}
