namespace Components;

/// <summary>The entity's view is a rig camera, which the end of a battle switches off.</summary>
public sealed class VirtualCameraTagComponent : PoolableComponent, IClientSide;

/// <summary>The entity's view is the rig camera that follows the local hero.</summary>
public sealed class CharacterVirtualCameraTagComponent : BaseComponent, IClientSide;

/// <summary>Marks the camera that draws the world.</summary>
public sealed class Camera3d : Behaviour;

/// <summary>Marks a camera's object.</summary>
public sealed class CameraMonoComponent : Behaviour;

/// <summary>Marks the part that a turret turns.</summary>
public sealed class RotationRigComponent : Behaviour;

/// <summary>Names the rig camera of a scene.</summary>
public sealed class CameraSettings : Behaviour
{
    public RigCamera? virtualCamera;
}
