/*
 * Looks up the preset by id in the owner's preset component, then writes its pose and lens to the
 * brain's active rig camera and its background and depth to the brain's output camera. An unknown
 * id is logged and changes nothing.
 */
namespace Systems;

/// <summary>Applies presets to the camera and to the rig camera that it shows.</summary>
public sealed class CameraPresetSystem : BaseSystem, IClientSide, INeedView, IReactGlobalCommand<SetCameraPresetCommand>
{
    public void CommandGlobalReact(SetCameraPresetCommand command)
    {
        if (Owner.GetCameraPresetComponent().GetCameraPresetData(command.PresetId) is not { } preset)
        {
            Owner.World.Debug.LogError($"Preset not found: {command.PresetId}");
            return;
        }

        var brain = Owner.GetCamerasLinkComponent().Camera3dLink.Require<CameraBrain>();
        // With no active rig camera, only the output camera's settings are applied.
        if (brain.ActiveCamera is { } active)
            preset.SetToVirtualCamera(active);
        preset.SetToCamera(brain.Output);
    }
}
