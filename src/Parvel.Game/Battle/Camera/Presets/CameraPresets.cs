namespace Components;

/// <summary>One tuning of the follow camera.</summary>
public readonly record struct Preset(Vector3 characterOffset, float damping, float fov);

/// <summary>Lets a debug menu switch the follow camera between a few tunings.</summary>
public sealed class CameraPresets : Behaviour
{
    private const int MenuEntries = 5;

    public required RigCamera virtualCamera;

    public Preset[] Presets { get; init; } = [];

    public void InputMenu(int value)
    {
        if (value is < 0 or >= MenuEntries)
        {
            Log.Error("Добавь case");
            return;
        }

        Log.Info(value == 0 ? "Default" : $"{value}");
        Turn(value);
    }

    public void Turn(int index)
    {
        var preset = Presets[index];
        virtualCamera.Lens.FieldOfView = preset.fov;
        if (virtualCamera.Body is OffsetBody body)
            (body.Offset, body.Damping) = (preset.characterOffset, new Vector3(preset.damping));
    }
}
