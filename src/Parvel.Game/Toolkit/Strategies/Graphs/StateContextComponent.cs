using Strategies;

namespace Components;

public enum StrategyState
{
    Run,
    Pause,
    Stop,
}

/// <summary>Where a holder stands in its strategy graph.</summary>
public sealed class StateContextComponent : PoolableComponent, IDisposable
{
    // The nodes through which the holder entered the states that it is in, outermost first. With one node alone, the
    // last one entered, leaving a nested state and then the state round it left through the nested state's node
    // twice: the holder was put back into the state that it was leaving, and the outer exit never ran.
    private readonly List<SetStateNode> entries = [];

    public Strategies.State? CurrentState;

    /// <summary>Asks the graph to leave its loops.</summary>
    public bool IsDisposeCall;

    /// <summary>Called on every change to <see cref="StrategyState.Stop"/>, unless the world is going away.</summary>
    public Action<EntityRef>? OnStopped { get; set; }

    public StrategyState StrategyState
    {
        get;
        set
        {
            field = value;
            if (value == StrategyState.Stop && Owner.World is { IsDisposing: false })
                OnStopped?.Invoke(Owner);
        }
    } = StrategyState.Stop;

    /// <summary>The node through which the current state was entered.</summary>
    public SetStateNode? ExitStateNode => entries is [.., var innermost] ? innermost : null;

    public void ExitFromState() => StrategyState = StrategyState.Stop;

    public void Dispose()
    {
        ExitFromState();
        CurrentState = null;
    }

    public override void Release()
    {
        Dispose();
        entries.Clear();
        // The pool hands this context to another holder next: a callback kept here would tell the group that used it
        // before that its graph had stopped.
        OnStopped = null;
    }

    public override void Clone(IComponent from)
    {
        var source = (StateContextComponent)from;
        (CurrentState, IsDisposeCall) = (source.CurrentState, source.IsDisposeCall);
        entries.Clear();
        entries.AddRange(source.entries);
    }

    internal void RecordEntry(SetStateNode node)
    {
        if (node.ExternalState is null)
            entries.Clear();
        entries.Add(node);
    }

    internal void RecordExit()
    {
        if (entries.Count > 0)
            entries.RemoveAt(entries.Count - 1);
    }
}
