using System.Numerics;

namespace Engine;

/// <summary>A property tied to one object: its value when no clip moves it, and the way to write it.</summary>
public readonly record struct BoundProperty(Vector4 Rest, Action<Vector4> Write);

/// <summary>Something about a node that a clip can animate. Keep each in a static field: tracks blend by its identity.</summary>
[Shared]
public sealed class ClipProperty(Func<SceneObject, BoundProperty?> bind)
{
    private const float FullTurn = 360;

    /// <summary>An offset from where the node stood when it was first animated.</summary>
    public static ClipProperty Position { get; } =
        new(node =>
        {
            var rest = node.LocalPosition;
            return new(Vector4.Zero, offset => node.LocalPosition = rest + offset.AsVector3());
        });

    /// <summary>Euler degrees, about the node's own axes at rest.</summary>
    public static ClipProperty Rotation { get; } =
        new(node =>
        {
            var rest = node.LocalRotation;
            return new(Vector4.Zero, angles => node.LocalRotation = rest * Quaternion.Euler(angles.AsVector3()));
        })
        {
            IsAngle = true,
        };

    /// <summary>A factor on the node's scale at rest.</summary>
    public static ClipProperty Scale { get; } =
        new(node =>
        {
            var rest = node.LocalScale;
            return new(Vector4.One, factor => node.LocalScale = rest * factor.AsVector3());
        });

    /// <summary>The node is active from one half up.</summary>
    public static ClipProperty Active { get; } =
        new(node => new(new Vector4(node.ActiveSelf ? 1 : 0), value => node.ActiveSelf = value.X >= 0.5f));

    private bool IsAngle { get; init; }

    /// <summary>A number on a behaviour; nodes without the behaviour are left alone.</summary>
    public static ClipProperty Of<T>(Func<T, float> read, Action<T, float> write)
        where T : Behaviour => OfVector<T>(target => new(read(target)), (target, value) => write(target, value.X));

    public static ClipProperty OfColor<T>(Func<T, Color> read, Action<T, Color> write)
        where T : Behaviour =>
        OfVector<T>(target => read(target).ToVector4(), (target, value) => write(target, Color.FromVector(value)));

    internal BoundProperty? Bind(SceneObject node) => bind(node);

    // Angles blend the shorter way, or fading out of a full spin would unwind it.
    internal Vector4 Blend(Vector4 from, Vector4 to, float weight)
    {
        var change = to - from;
        if (IsAngle)
            change -= FullTurn * Vector4.Round(change / FullTurn);
        return from + change * weight;
    }

    public static ClipProperty OfVector<T>(Func<T, Vector4> read, Action<T, Vector4> write)
        where T : Behaviour =>
        new(node => node.Get<T>() is { } target ? new(read(target), value => write(target, value)) : null);
}
