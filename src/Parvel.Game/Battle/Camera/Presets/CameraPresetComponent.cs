namespace Components;

/// <summary>Applies the camera preset with this id.</summary>
public readonly record struct SetCameraPresetCommand(int PresetId) : IGlobalCommand;

/// <summary>The presets that a camera can be asked for.</summary>
public sealed class CameraPresetComponent : BaseComponent, IClientSide
{
    public CameraPresetData[] presets = [];

    // The presets are authored here and nowhere else: a copy without them would find none, and the camera would never
    // leave the place it starts at.
    public override void Clone(IComponent from) => presets = ((CameraPresetComponent)from).presets;

    public CameraPresetData? GetCameraPresetData(int id) =>
        Array.Find(presets, preset => preset.IdentifierContainer?.Id == id);
}

/// <summary>Lets a button or a clip event ask for a camera preset.</summary>
public sealed class ChangeCameraPresetMonoComponent : Behaviour
{
    public required IdentifierContainer presetIdentifier;

    public void SetPreset() => ClientWorldManager.World.Command(new SetCameraPresetCommand(presetIdentifier.Id));
}
