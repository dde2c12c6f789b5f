using System.Numerics;

namespace Engine;

/// <summary>A rectangle of ground around its object, to which a <see cref="NavAgent"/> can be confined.</summary>
public sealed class NavZone : Behaviour
{
    /// <summary>Along the object's X and Z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector3 Clamp(Vector3 position)
    {
        var local = SceneObject.InverseTransformPoint(position).XZ;
        return SceneObject.TransformPoint(Vector2.Clamp(local, -Size / 2, Size / 2).OnGround());
    }
}
