namespace Components;

/// <summary>One look of a target.</summary>
public abstract class StateInfo<TTarget>
{
    public string Name { get; set; } = "";

    public abstract void Apply(TTarget target);

    /// <summary>Stores the target's present look.</summary>
    public abstract void Take(TTarget target);

    public virtual float GetDuration(TTarget target) => 0;
}

/// <summary>A look that also switches its behaviour on or off.</summary>
public abstract class StateBehaviourInfoBase<TTarget> : StateInfo<TTarget>
    where TTarget : Behaviour
{
    public bool Enable { get; set; }

    public override void Apply(TTarget target) => target.Enabled = Enable;

    public override void Take(TTarget target) => Enable = target.Enabled;
}

public sealed class StateBehaviourInfo : StateBehaviourInfoBase<Behaviour>;
