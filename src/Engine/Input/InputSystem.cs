using System.Numerics;

namespace Engine;

/// <summary>What the pointer may do.</summary>
public enum CursorMode
{
    Free,
    Confined,
}

/// <summary>A host's devices. A window and a test feed them alike: events queue up and apply at the start of a frame.</summary>
/// <remarks>A control changes between up and down at most once a frame; the rest of the queue waits, so no click is lost.</remarks>
public sealed class InputSystem : EngineModule
{
    /// <summary>The scroll value of one notch of the wheel.</summary>
    public const float WheelNotch = 120;

    private readonly Dictionary<string, InputControl> byPath = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<InputControl> controls = [];
    private readonly Queue<Event> queue = new();
    private readonly List<Keystroke> typed = [];
    private readonly InputControl[] keys;
    private readonly InputControl[] buttons;
    private InputAction[] enabled = [];
    private bool hasMouseMoved;

    public InputSystem()
    {
        keys = [.. Enum.GetValues<Key>().Select(key => Control(ControlPaths.Of(key)))];
        buttons = [.. Enum.GetValues<MouseButton>().Select(button => Control(ControlPaths.Of(button)))];
        MousePosition = Control(ControlPaths.MousePosition);
        MouseDelta = Control(ControlPaths.MouseDelta);
        MouseScroll = Control(ControlPaths.MouseScroll);
    }

    /// <summary>In screen pixels, y up.</summary>
    public InputControl MousePosition { get; }
    public InputControl MouseDelta { get; }
    public InputControl MouseScroll { get; }
    public CursorMode Cursor { get; set; }

    /// <summary>This frame's typing, in order.</summary>
    public ReadOnlySpan<Keystroke> Typed => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(typed);
    public IReadOnlyList<InputAction> EnabledActions => enabled;
    public bool HasQueuedEvents => queue.Count > 0;
    public bool IsShiftHeld => this[Key.LeftShift].IsHeld || this[Key.RightShift].IsHeld;
    public bool IsControlHeld => this[Key.LeftCtrl].IsHeld || this[Key.RightCtrl].IsHeld;

    internal Rebinding? Rebinding { get; set; }

    public InputControl this[Key key] => keys[(int)key];
    public InputControl this[MouseButton button] => buttons[(int)button];

    /// <summary>The control at a path. One that no device feeds stays at rest.</summary>
    public InputControl Control(string path) =>
        byPath.TryGetValue(path, out var control) ? control : byPath[path] = NewControl(path);

    public void Press(Key key) => queue.Enqueue(new(this[key], Vector2.UnitX, new Keystroke(default, key)));

    public void Release(Key key) => Send(this[key], Vector2.Zero);

    /// <summary>The keyboard's auto-repeat of a held key, which only text editing hears.</summary>
    public void Repeat(Key key) => queue.Enqueue(new(null, default, new Keystroke(default, key) { IsRepeat = true }));

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            queue.Enqueue(new(null, default, new Keystroke(character, Key.None)));
    }

    public void Press(MouseButton button) => Send(this[button], Vector2.UnitX);

    public void Release(MouseButton button) => Send(this[button], Vector2.Zero);

    public void MoveMouse(Vector2 position) => Send(MousePosition, position);

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouse(position);
        Press(button);
        Release(button);
    }

    /// <summary>Positive is away from the user.</summary>
    public void Scroll(float notches) => Send(MouseScroll, new(0, notches * WheelNotch));

    public void Send(InputControl control, Vector2 value) => queue.Enqueue(new(control, value, null));

    internal InputControl VirtualControl(string path) => Control(path).Virtual ??= NewControl(path);

    internal void Enable(InputAction action) => enabled = [.. enabled, action];

    internal void Disable(InputAction action) => enabled = Array.FindAll(enabled, other => other != action);

    protected internal override void OnAttach()
    {
        Host.On(FramePhase.Input, Update);
        Host.FocusChanged.Add(ReleaseAllWhenUnfocused);
    }

    protected internal override void OnShutdown()
    {
        foreach (var action in enabled)
            action.Disable();
    }

    private InputControl NewControl(string path)
    {
        controls.Add(new InputControl(path));
        return controls[^1];
    }

    private void Update()
    {
        typed.Clear();
        foreach (var control in controls)
            control.BeginFrame();
        while (queue.TryPeek(out var next) && !MustWait(next))
            Apply(queue.Dequeue());
        foreach (var action in enabled)
            action.Update();
        Rebinding?.Listen(controls);
    }

    // The pointer stays put for the frame of a press or release, so that it lands where it was made.
    private bool MustWait(in Event next) =>
        next.Control == MousePosition
            ? Array.Exists(buttons, static button => button.HasEdge)
            : next.Control?.WouldUndoEdge(next.Value) == true;

    private void Apply(in Event next)
    {
        if (next.Control == MousePosition)
        {
            MouseDelta.Take(hasMouseMoved ? next.Value - MousePosition.Value : Vector2.Zero);
            hasMouseMoved = true;
        }
        next.Control?.Take(next.Value);
        if (next.Stroke is { } stroke)
            typed.Add(stroke with { Shift = IsShiftHeld, Control = IsControlHeld });
    }

    // The releases go to whichever window has the focus by then.
    private void ReleaseAllWhenUnfocused(bool focused)
    {
        if (focused)
            return;
        foreach (var control in keys.Concat(buttons))
            Send(control, Vector2.Zero);
    }

    private readonly record struct Event(InputControl? Control, Vector2 Value, Keystroke? Stroke);
}
