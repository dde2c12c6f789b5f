namespace Components;

/// <summary>Applies the camera preset with this id.</summary>
public readonly record struct SetCameraPresetCommand(int PresetId) : IGlobalCommand;

/// <summary>The presets that a camera can be asked for.</summary>
public sealed class CameraPresetComponent : BaseComponent, IClientSide
{
    public CameraPresetData[] presets = [];

    public CameraPresetData? GetCameraPresetData(int id) =>
        Array.Find(presets, preset => preset.IdentifierContainer?.Id == id);
}

/// <summary>Lets a button or a clip event ask for a camera preset.</summary>
public sealed class ChangeCameraPresetMonoComponent : Behaviour
{
    public required IdentifierContainer presetIdentifier;

    public void SetPreset() => ClientWorldManager.World.Command(new SetCameraPresetCommand(presetIdentifier.Id));
}
