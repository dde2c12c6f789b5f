namespace Engine;

public enum AnimatorParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that the transition it lets through clears again.</summary>
    Trigger,
}

/// <summary>An input of an animator. Comparing one gives a condition for a transition.</summary>
[Shared]
public sealed record AnimatorParameter(string Name, AnimatorParameterKind Kind, float Default = 0)
{
    public AnimatorId Id { get; } = Name;

    /// <summary>The default as an integer parameter reads it.</summary>
    public int IntValue => (int)Default;

    /// <summary>The default as a float parameter reads it.</summary>
    public float FloatValue => Default;

    /// <summary>The default as a bool parameter reads it.</summary>
    public bool BoolValue => Default != 0;

    /// <summary>A bool that is true, or a trigger that is set.</summary>
    public static implicit operator AnimatorCondition(AnimatorParameter flag) => flag.IsNot(0);

    public static AnimatorCondition operator !(AnimatorParameter flag) => flag.Is(0);

    public AnimatorCondition Is(int value) => new(this, current => current == value);

    public AnimatorCondition IsNot(int value) => new(this, current => current != value);

    public AnimatorCondition Above(float value) => new(this, current => current > value);

    public AnimatorCondition Below(float value) => new(this, current => current < value);
}

/// <summary>A test on the value of one parameter.</summary>
public sealed record AnimatorCondition(AnimatorParameter Parameter, Predicate<double> Holds);
