using System.Numerics;

namespace Engine;

/// <summary>What an action's callback receives. It reads the action's live value, and the default context is empty.</summary>
public readonly record struct InputContext(InputAction? Action)
{
    public string Name => Action?.Name ?? "";
    public InputPhase Phase => Action?.Phase ?? InputPhase.Disabled;
    public Vector2 Vector => Action?.Vector ?? default;
    public float Scalar => Action?.Scalar ?? 0;
}
