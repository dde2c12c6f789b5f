namespace Components;

/// <summary>How a model stands on a podium. What is not given stays as it is.</summary>
public sealed class CustomRotationMonoComponent : Behaviour
{
    public Quaternion Rotation = Quaternion.Identity;
    public Vector3? LocalPosition;
    public Vector3? LocalScale;

    public void UpdatePosition()
    {
        SceneObject.SetLocalPose(LocalPosition ?? SceneObject.LocalPosition, Rotation);
        SceneObject.LocalScale = LocalScale ?? SceneObject.LocalScale;
    }
}
