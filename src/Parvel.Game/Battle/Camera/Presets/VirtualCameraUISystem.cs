namespace Systems;

/// <summary>Gives an open screen its own rig camera, and cuts between cameras meanwhile.</summary>
public sealed class VirtualCameraUISystem
    : BaseSystem,
        IClientSide,
        IBeforeDisposeSystem,
        IReactCommand<EnableUICommand>,
        IReactCommand<DisableUICommand>
{
    private VirtualCameraUIComponent component = null!;

    public override void InitSystem() => component = Owner.GetVirtualCameraUIComponent();

    public void CommandReact(EnableUICommand command)
    {
        // Opened twice without a closing, the screen would leave its first camera standing over the game's for good.
        RemoveCamera();
        var camera = SceneObject
            .Create($"UI_VCam {command.UIIdentifier}")
            .Add(new RigCamera { Priority = component.Priority });
        component.CameraPresetData?.SetToVirtualCamera(camera);
        component.SpawnedCamera = camera;
        CameraRig.Current.BlendOverride += Cut;
    }

    public void CommandReact(DisableUICommand command) => RemoveCamera();

    // Also for a screen entity that is no longer alive: its cut, left registered, would hold for every later blend.
    public void BeforeDispose() => RemoveCamera();

    private static CameraBlend Cut(CameraBlend blend) => blend with { Seconds = 0 };

    private void RemoveCamera()
    {
        if (component.SpawnedCamera is not { } camera)
            return;

        CameraRig.Current.BlendOverride -= Cut;
        camera.OrNull()?.SceneObject.Destroy();
        component.SpawnedCamera = null;
    }
}
