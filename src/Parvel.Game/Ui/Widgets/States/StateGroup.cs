namespace Components;

/// <summary>Switches many elements with one index. An element with fewer states shows its last.</summary>
public class StateGroup : StateElementBase
{
    public List<StateElementBase> Elements { get; init; } = [];

    public override int State
    {
        set
        {
            var index = Math.Clamp(value, 0, MaxState);
            ForEach(index, static (element, state) => element.State = state);
            base.State = index;
        }
    }

    public override string StateName => State < Elements.Count ? GetElement(State).StateName : "";

    public override int MaxState
    {
        get
        {
            var max = 0;
            for (var i = 0; i < Elements.Count; i++)
                max = Math.Max(max, GetElement(i).MaxState);
            return max;
        }
    }

    public override bool IsStatesExists => Enumerable.Range(0, Elements.Count).All(i => GetElement(i).IsStatesExists);

    /// <summary>The element at a position; one that does nothing in place of a missing one or the group itself.</summary>
    public StateElementBase GetElement(int position) =>
        Elements[position] is { } element && element != this ? element : EmptyStateElement.Element;

    public override int GetStateIndex(string name) => -1;

    /// <summary>Switches the elements that know the name. The group's own index stays.</summary>
    public override void SetState(string name) => ForEach(name, static (element, state) => element.SetState(state));

    public override void ApplyStateToTarget(int index) =>
        ForEach(index, static (element, state) => element.ApplyStateToTarget(state));

    public override void ApplyStateToTarget(string name) =>
        ForEach(name, static (element, state) => element.ApplyStateToTarget(state));

    public override void TakeTargetToState(int index) =>
        ForEach(index, static (element, state) => element.TakeTargetToState(state));

    public override void TakeTargetToState(string name) =>
        ForEach(name, static (element, state) => element.TakeTargetToState(state));

    private void ForEach<T>(T state, Action<StateElementBase, T> action)
    {
        for (var i = 0; i < Elements.Count; i++)
            action(GetElement(i), state);
    }
}
