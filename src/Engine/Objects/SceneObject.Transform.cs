/*
 * Keeps an object's local position, rotation and scale as the source of truth and derives its
 * world matrix and rotation from them on demand. Setters for world values convert into the
 * parent's space and end in SetLocal, which marks the object and its descendants stale on a real
 * change. A later read of WorldMatrix, Rotation or TransformVersion goes through RefreshTransform,
 * which brings stale ancestors up to date first. Re-parenting changes the world values too, so it
 * must also call InvalidateTransform.
 */
using System.Numerics;

namespace Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    /// <summary>
    /// Starts at 0 and grows with each recomputation, so a reader that begins with 0 takes its
    /// first reading as a change.
    /// </summary>
    private int transformVersion;

    // Whenever an object is stale so are all below it, which lets invalidation stop early.
    private bool isStale = true;

    /// <summary>Raised on the first move since the world matrix was last read. Listeners may only take note.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocal(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshTransform();
            return worldRotation;
        }
        // World rotation is parent * local, so the parent's inverse on the left leaves the local
        // part; the conjugate is that inverse only for unit quaternions.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.WorldScale);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.UnitX;
        set => Rotation = Quaternion.FromTo(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    public Matrix4x4 LocalMatrix => Matrix4x4.Compose(localPosition, localRotation, localScale);

    /// <summary>Local to world, for row vectors. Cached until this object or an ancestor moves.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshTransform();
            return ref worldMatrix;
        }
    }

    /// <summary>Never zero, and different from its last reading whenever the world matrix may be.</summary>
    public int TransformVersion
    {
        get
        {
            RefreshTransform();
            return transformVersion;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void SetLocalPose(Vector3 position, Quaternion rotation) =>
        (LocalPosition, LocalRotation) = (position, rotation);

    /// <summary>Turns about a world axis.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        Rotation = Quaternion.Normalize(Quaternion.AngleAxis(degrees, axis) * Rotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>
    /// Undoes the transforms from the root down, at each level position first, then rotation, then
    /// scale. With no parent, local position (1, 0, 0), no rotation and scale 2, world (5, 0, 0)
    /// becomes (4, 0, 0) and then (2, 0, 0). It reads local values only, so it neither needs nor
    /// refreshes the cached matrices.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(localRotation) * (inParent - localPosition), localScale);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>
    /// An axis with zero scale yields 0 instead of infinity or NaN: (4, 6, 1) by (2, 0, 1) gives
    /// (2, 0, 1).
    /// </summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.IsZero(scale), Vector3.Zero, value / scale);

    private void SetLocal<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        // Setting an equal value leaves the cache, the version and Moved untouched.
        if (field.Equals(value))
            return;
        field = value;
        InvalidateTransform();
    }

    private void InvalidateTransform()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in Children)
            child.InvalidateTransform();
    }

    private void RefreshTransform()
    {
        if (!isStale)
            return;
        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        // Reads the parent's field directly, which is current only because the line above went
        // through Parent.WorldMatrix; in the other order it could pick up an old rotation.
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        transformVersion++;
        isStale = false;
    }
}
