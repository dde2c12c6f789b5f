using System.Collections.Immutable;

namespace Parvel.Content;

/// <summary>How some nodes of a model stand at one moment, measured from rest. <c>a + b</c> lays b over a.</summary>
public sealed class Pose
{
    private readonly ImmutableDictionary<(string Node, ClipProperty Property), Vector4> values;

    private Pose(ImmutableDictionary<(string, ClipProperty), Vector4> values) => this.values = values;

    public static Pose Rest { get; } = new([]);

    internal IEnumerable<(string Node, ClipProperty Property)> Channels => values.Keys;

    internal Vector4 this[(string Node, ClipProperty Property) channel] =>
        values.GetValueOrDefault(channel, RestOf(channel.Property));

    public static Pose operator +(Pose under, Pose over) => new(under.values.SetItems(over.values));

    public Pose Move(string node, Point offset) => With(node, ClipProperty.Position, offset);

    public Pose Turn(string node, Point degrees) => With(node, ClipProperty.Rotation, degrees);

    public Pose Scale(string node, Point factors) => With(node, ClipProperty.Scale, factors);

    /// <summary>The same pose in a mirror: what "ArmR" did, "ArmL" does.</summary>
    public Pose Mirrored() =>
        new(
            values.ToImmutableDictionary(
                entry => (Sides.Opposite(entry.Key.Node), entry.Key.Property),
                entry => entry.Value * Mirror(entry.Key.Property)
            )
        );

    /// <summary>The pose together with its mirror image.</summary>
    public Pose BothSides() => Mirrored() + this;

    internal static Vector4 RestOf(ClipProperty property) =>
        property == ClipProperty.Scale ? Vector4.One : Vector4.Zero;

    private static Vector4 Mirror(ClipProperty property) =>
        property == ClipProperty.Position ? new(-1, 1, 1, 1)
        : property == ClipProperty.Rotation ? new(1, -1, -1, 1)
        : Vector4.One;

    private Pose With(string node, ClipProperty property, Vector3 value) =>
        new(values.SetItem((node, property), value.AsVector4()));
}

/// <summary>A pose at a share of a clip, written as <c>(0.5f, pose)</c> or <c>(0.5f, pose, ease)</c>.</summary>
public readonly record struct PoseKey(float At, Pose Pose, Ease Ease = Ease.InOutSine)
{
    public static implicit operator PoseKey((float At, Pose Pose) key) => new(key.At, key.Pose);

    public static implicit operator PoseKey((float At, Pose Pose, Ease Ease) key) => new(key.At, key.Pose, key.Ease);
}
