namespace Engine;

/// <summary>A wait for the player to press the control that a binding should use. Starting another cancels it.</summary>
[Shared]
public sealed class Rebinding
{
    private readonly InputSystem devices;
    private readonly InputBinding binding;
    private readonly Action<InputBinding> completed;
    private readonly string[] excluded;
    private readonly int startFrame;

    internal Rebinding(InputSystem devices, InputBinding binding, Action<InputBinding> completed, string[] excluded)
    {
        this.devices = devices;
        this.binding = binding;
        this.completed = completed;
        this.excluded = excluded;
        startFrame = devices.Host.Time.Frame;
        devices.Rebinding = this;
    }

    public bool IsRunning => devices.Rebinding == this;

    /// <summary>Leaves the binding as it was, without calling back.</summary>
    public void Cancel()
    {
        if (IsRunning)
            devices.Rebinding = null;
    }

    internal void Listen(List<InputControl> controls)
    {
        // The press that asked for the rebinding is not its answer.
        if (devices.Host.Time.Frame == startFrame || controls.Find(IsAnswer) is not { } pressed)
            return;
        Cancel();
        binding.OverridePath = pressed.Path;
        completed(binding);
    }

    private bool IsAnswer(InputControl control) =>
        control is { Kind: ControlKind.Button, WasPressed: true }
        && !excluded.Any(prefix => control.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase));
}
