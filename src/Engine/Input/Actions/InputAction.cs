using System.Numerics;

namespace Engine;

/// <summary>When an action calls back.</summary>
public enum InputActionKind
{
    /// <summary>Started and performed on the press, cancelled on the release.</summary>
    Button,

    /// <summary>Started on leaving rest, performed then and on every change, cancelled back at rest.</summary>
    Value,

    /// <summary>Performed on every change, and nothing else.</summary>
    PassThrough,
}

/// <summary>Where an action stands.</summary>
public enum InputPhase
{
    Disabled,
    Waiting,
    Started,
    Performed,
    Cancelled,
}

/// <summary>Something the player can do, whichever controls are bound to it.</summary>
[Shared]
public sealed class InputAction(string name, InputActionKind kind = InputActionKind.Button)
{
    private readonly List<InputBinding> bindings = [];
    private InputSystem? devices;
    private Vector2 lastRead;

    public string Name => name;
    public InputActionKind Kind => kind;
    public IReadOnlyList<InputBinding> Bindings => bindings;
    public Signal<InputContext> Started { get; } = new();
    public Signal<InputContext> Performed { get; } = new();
    public Signal<InputContext> Cancelled { get; } = new();
    public InputPhase Phase { get; private set; }
    public bool IsEnabled => devices is not null;
    public bool IsInProgress => Phase is InputPhase.Started or InputPhase.Performed;

    /// <summary>The control that drives the action; null at rest.</summary>
    public InputControl? ActiveControl { get; private set; }
    public Vector2 Vector { get; private set; }

    /// <summary>A button's 0 or 1, or the wheel's turn.</summary>
    public float Scalar => Vector.X != 0 ? Vector.X : Vector.Y;

    public InputAction Bind(string path) => Bind(new InputBinding(path));

    public InputAction Bind(Key key) => Bind(ControlPaths.Of(key));

    public InputAction Bind(MouseButton button) => Bind(ControlPaths.Of(button));

    public InputAction Bind(InputBinding binding)
    {
        bindings.Add(binding);
        return this;
    }

    /// <summary>Adds four bindings, in this order, that together give a unit vector.</summary>
    public InputAction BindDirections(Key up, Key down, Key left, Key right) =>
        Bind(up, Vector2.Up).Bind(down, Vector2.Down).Bind(left, Vector2.Left).Bind(right, Vector2.Right);

    /// <summary>A button that is already down counts only from its next press.</summary>
    public void Enable()
    {
        if (IsEnabled)
            return;
        devices = Input.Devices;
        devices.Enable(this);
        Phase = InputPhase.Waiting;
        lastRead = kind == InputActionKind.Button ? Read(devices, out _) : Vector2.Zero;
    }

    /// <summary>Cancels the action if it is in progress.</summary>
    public void Disable()
    {
        devices?.Disable(this);
        devices = null;
        Reset();
    }

    /// <summary>Cancels the action if it is in progress; it starts again only when its controls change.</summary>
    public void Reset()
    {
        (Vector, ActiveControl) = (Vector2.Zero, null);
        if (IsInProgress)
            Report(InputPhase.Cancelled, Cancelled);
        Phase = IsEnabled ? InputPhase.Waiting : InputPhase.Disabled;
    }

    /// <summary>Overrides a binding with the next key or button pressed whose path starts with none of the exclusions.</summary>
    public Rebinding StartRebinding(int bindingIndex, Action<InputBinding> completed, params string[] excluded) =>
        new(Input.Devices, bindings[bindingIndex], completed, excluded);

    public override string ToString() => name;

    internal void Update()
    {
        if (devices is null)
            return;
        var value = Read(devices, out var control);
        if (value == lastRead && control?.Kind != ControlKind.Motion)
            return;
        lastRead = value;
        if (value == Vector2.Zero && kind != InputActionKind.PassThrough)
        {
            Reset();
            return;
        }
        (Vector, ActiveControl) = (value, control);
        if (kind != InputActionKind.PassThrough && !IsInProgress && !TryStart())
            return;
        Report(InputPhase.Performed, Performed);
        if (value == Vector2.Zero && IsEnabled)
            Phase = InputPhase.Waiting;
    }

    private InputAction Bind(Key key, Vector2 direction) =>
        Bind(new InputBinding(ControlPaths.Of(key)) { Direction = direction });

    // A listener may reset or disable the action.
    private bool TryStart()
    {
        Report(InputPhase.Started, Started);
        return IsInProgress;
    }

    private void Report(InputPhase phase, Signal<InputContext> signal)
    {
        Phase = phase;
        signal.Raise(new InputContext(this));
    }

    /// <summary>The strongest of the bindings, with the direction keys counting as one.</summary>
    private Vector2 Read(InputSystem source, out InputControl? active)
    {
        active = null;
        Vector2 strongest = default;
        Vector2 direction = default;
        InputControl? directionKey = null;
        foreach (var binding in bindings)
        {
            var value = binding.Read(source, out var control);
            if (binding.Direction is { } push && control.IsHeld)
                (direction, directionKey) = (direction + push, control);
            else if (value.LengthSquared() > strongest.LengthSquared())
                (strongest, active) = (value, control);
        }
        if (direction != Vector2.Zero && strongest.LengthSquared() < 1)
            (strongest, active) = (direction.Normalized, directionKey);
        return kind == InputActionKind.Button && active is not null ? Vector2.UnitX : strongest;
    }
}
