using System.Numerics;

namespace Engine;

/// <summary>How a control's value behaves.</summary>
public enum ControlKind
{
    /// <summary>0 or 1, in X.</summary>
    Button,
    Stick,
    Position,

    /// <summary>Adds up within a frame and is back at zero in the next.</summary>
    Motion,
}

/// <summary>The state of one key, button, stick or pointer axis in this frame.</summary>
[Shared]
public sealed class InputControl
{
    private bool wasHeld;

    internal InputControl(string path)
    {
        Path = path;
        Kind = ControlPaths.KindOf(path);
    }

    public string Path { get; }
    public ControlKind Kind { get; }
    public Vector2 Value { get; private set; }
    public bool IsVector => Kind != ControlKind.Button;
    public bool IsHeld => Value != Vector2.Zero;
    public bool WasPressed => IsHeld && !wasHeld;
    public bool WasReleased => wasHeld && !IsHeld;

    /// <summary>What on-screen controls write to. Actions read it too; the pointer and polling do not.</summary>
    internal InputControl? Virtual { get; set; }

    internal bool HasEdge => Kind is ControlKind.Button or ControlKind.Stick && IsHeld != wasHeld;

    /// <summary>Whether taking the value now would hide a press or release made earlier in this frame.</summary>
    internal bool WouldUndoEdge(Vector2 value) => HasEdge && value != Vector2.Zero != IsHeld;

    internal void BeginFrame()
    {
        wasHeld = IsHeld;
        if (Kind == ControlKind.Motion)
            Value = Vector2.Zero;
    }

    internal void Take(Vector2 value) => Value = Kind == ControlKind.Motion ? Value + value : value;
}
