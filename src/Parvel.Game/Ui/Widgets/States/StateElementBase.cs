namespace Components;

public delegate void StateElementHandler(int state);

/// <summary>A view that switches between looks, by index or by name.</summary>
public abstract class StateElementBase : Behaviour
{
    private int state;

    public event StateElementHandler? StateChanged;

    public virtual int State
    {
        get => state;
        set
        {
            if (value == state)
                return;

            state = value;
            StateChanged?.Invoke(value);
        }
    }

    public abstract string StateName { get; }
    public abstract int MaxState { get; }
    public abstract bool IsStatesExists { get; }

    /// <summary>An unknown name changes nothing.</summary>
    public abstract void SetState(string name);

    /// <returns>-1 when no state has the name.</returns>
    public abstract int GetStateIndex(string name);

    /// <summary>Shows a state's look without making it the current state.</summary>
    public abstract void ApplyStateToTarget(int index);

    public abstract void ApplyStateToTarget(string name);

    /// <summary>Stores the target's present look in a state.</summary>
    public abstract void TakeTargetToState(int index);

    public abstract void TakeTargetToState(string name);
}
