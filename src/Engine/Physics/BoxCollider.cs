using System.Numerics;

namespace Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public override Volume Volume =>
        Volume.Box(SceneObject.TransformPoint(Center), Size * SceneObject.WorldScale, SceneObject.Rotation);
}
