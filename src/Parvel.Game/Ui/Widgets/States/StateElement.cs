/*
 * Turns an index or a name into one of the listed infos and lets it write to the target or read
 * from it. Setting State clamps the index, shows the look and then stores the index through the
 * base class. A missing state or a target that is gone makes these calls do nothing.
 */
namespace Components;

/// <summary>The looks of one target, in index order.</summary>
public abstract class StateElement<TTarget, TInfo> : StateElementBase
    where TTarget : class
    where TInfo : StateInfo<TTarget>
{
    public TTarget? Target { get; set; }
    public List<TInfo> States { get; init; } = [];

    public TInfo? Current => InfoAt(State);

    /// <summary>Setting it shows the look again, even when the index stays the same.</summary>
    public override int State
    {
        set
        {
            // With three states, 7 becomes 2 and -1 becomes 0. With none, the index is 0 and no
            // look is applied.
            var index = Math.Clamp(value, 0, MaxState);
            // Comes before the base setter, so StateChanged handlers find the new look in place;
            // the base setter returns early on an equal index.
            ApplyStateToTarget(index);
            base.State = index;
        }
    }

    public override string StateName => Current?.Name ?? "";
    public override int MaxState => Math.Max(0, States.Count - 1);
    public override bool IsStatesExists => States.Count > 0;

    /// <summary>
    /// A destroyed target counts as null; one that is not IDestroyable is used as it is.
    /// </summary>
    private TTarget? LiveTarget => Target is IDestroyable destroyable && destroyable.IsGone() ? null : Target;

    public override int GetStateIndex(string name)
    {
        // Names match exactly, case included, and the first of two equal names wins.
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == name)
                return i;
        }

        return -1;
    }

    public TInfo? GetState(string name) => InfoAt(GetStateIndex(name));

    /// <summary>How many seconds the state's animation lasts.</summary>
    public float GetDuration(int index) => LiveTarget is { } target ? InfoAt(index)?.GetDuration(target) ?? 0 : 0;

    public override void SetState(string name)
    {
        if (GetStateIndex(name) is >= 0 and var index)
            State = index;
    }

    public override void ApplyStateToTarget(int index)
    {
        if (LiveTarget is { } target)
            InfoAt(Math.Clamp(index, 0, MaxState))?.Apply(target);
    }

    public override void ApplyStateToTarget(string name)
    {
        if (LiveTarget is { } target)
            ApplyStateToTarget(name, target);
    }

    /// <summary>
    /// Uses the given target without the check in LiveTarget, so the caller must pass a live one.
    /// </summary>
    public void ApplyStateToTarget(string name, TTarget target) => GetState(name)?.Apply(target);

    /// <summary>
    /// The index is not clamped here, unlike in Apply: a wrong one is ignored instead of
    /// overwriting the nearest state.
    /// </summary>
    public override void TakeTargetToState(int index)
    {
        if (LiveTarget is { } target)
            InfoAt(index)?.Take(target);
    }

    public override void TakeTargetToState(string name) => TakeTargetToState(GetStateIndex(name));

    public void TakeTargetToState(string name, TTarget target) => GetState(name)?.Take(target);

    protected override void OnDestroy() => States.Clear();

    private TInfo? InfoAt(int index) => index >= 0 && index < States.Count ? States[index] : null;
}
