using System.Numerics;

namespace Engine;

/// <summary>Ties a control to an action. The player's override replaces the authored path.</summary>
public sealed class InputBinding(string path)
{
    /// <summary>The path as authored.</summary>
    public string Path => path;

    /// <summary>Empty when there is none.</summary>
    public string OverridePath { get; set; } = "";
    public string EffectivePath => string.IsNullOrEmpty(OverridePath) ? Path : OverridePath;

    /// <summary>Set on a key that pushes a two-dimensional action one way; the held ones add up.</summary>
    public Vector2? Direction { get; init; }

    /// <summary>Deflection up to this reads as rest, and the remainder is stretched over the full range.</summary>
    public float DeadZone { get; set; }

    internal Vector2 Read(InputSystem devices, out InputControl control)
    {
        control = devices.Control(EffectivePath);
        if (control.Virtual is { IsHeld: true } onScreen)
            control = onScreen;
        return DeadZone > 0
            ? control.Value.Normalized * Maths.InverseLerp(DeadZone, 1, control.Value.Length())
            : control.Value;
    }
}
