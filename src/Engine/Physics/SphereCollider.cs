using System.Numerics;

namespace Engine;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    public override Volume Volume
    {
        get
        {
            var scale = Vector3.Abs(SceneObject.WorldScale);
            return Volume.Sphere(
                SceneObject.TransformPoint(Center),
                Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
            );
        }
    }
}
