using System.Numerics;

namespace Engine;

/// <summary>A shape that queries find and that raises trigger and contact events. Nothing is ever pushed by it.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>In the object's local space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The box around the shape in the world; it has no size while the collider is not running.</summary>
    public Bounds Bounds => IsActiveAndEnabled ? Volume.Bounds : new Bounds(SceneObject.Position, Vector3.Zero);

    /// <summary>The shape where it stands now, running or not.</summary>
    public abstract Volume Volume { get; }

    [field: NotCopied]
    internal PhysicsBody? Body { get; private set; }

    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    protected sealed override void OnEnable() => Body = Host.Module<PhysicsWorld>().Add(this);

    protected sealed override void OnDisable()
    {
        Body?.Leave();
        Body = null;
    }

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        Body?.MarkChanged();
    }
}
