namespace Engine;

/// <summary>What a routine yields to pause. It may also yield null (one frame), a task or a nested routine.</summary>
[Shared]
public sealed class Wait
{
    private Wait() { }

    public static Wait NextFrame { get; } = new();
    public static Wait FixedStep { get; } = new();

    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
