namespace Predicates;

/// <summary>The target is shown, see-through or hidden, as given.</summary>
public sealed class VisualHideStatePredicate : IPredicate
{
    public VisualHideState State;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out VisualHideComponent visual) && visual.State.CurrentValue == State;
}
