namespace Components;

/// <summary>The rig camera that a screen brings along while it is open.</summary>
public sealed class VirtualCameraUIComponent : BaseComponent, IClientSide
{
    public int Priority;
    public CameraPresetData? CameraPresetData;
    public RigCamera? SpawnedCamera;
}
