namespace QOVAFramework.AI.Nodes;

/// <summary>A leaf that does one step of work.</summary>
public abstract class BaseActionNode : BaseNode
{
    public string? OverrideTitle { get; set; }

    public override string Title => string.IsNullOrEmpty(OverrideTitle) ? NodeName : OverrideTitle;

    protected World World => Owner.World;

    protected Vector3 OwnerPosition => Owner.GetTransformComponent().Position;

    protected static State SuccessIf(bool condition) => condition ? State.Success : State.Failure;

    /// <summary>A generator that gives each bot and node a repeatable sequence of its own.</summary>
    protected Random CreateRandom(int salt = 0) => new(salt + Owner.GUID.GetHashCode() + ID.GetHashCode());

    /// <summary>Writes what a search has found, and succeeds.</summary>
    protected State Found<T>(string? key, T value)
    {
        Storage.SetValue(key, value);
        return State.Success;
    }

    /// <summary>Unsets the keys, and fails.</summary>
    protected State Lost(params ReadOnlySpan<string?> keys)
    {
        Storage.ResetValues(keys);
        return State.Failure;
    }

    /// <summary>Has the hero take a step this tick. A node answers failure for as long as it is under way.</summary>
    protected State KeepWalking()
    {
        Movement.IsTick = true;
        return State.Failure;
    }
}
