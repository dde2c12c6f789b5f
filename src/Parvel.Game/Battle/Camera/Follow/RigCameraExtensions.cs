namespace Components;

/// <summary>Shorthands for rig cameras.</summary>
public static class RigCameraExtensions
{
    /// <summary>Follows the target and looks at it.</summary>
    public static void Watch(this RigCamera camera, SceneObject? target) => camera.Follow = camera.LookAt = target;
}
