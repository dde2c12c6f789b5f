namespace Strategies;

/// <summary>A graph and the entity that runs it.</summary>
public sealed class StrategyTuple(Strategy strategy)
{
    public Strategy Strategy => strategy;

    public EntityRef Holder { get; set; }

    internal StateContextComponent Context => Holder.GetOrAddComponent<StateContextComponent>();
}

/// <summary>The graphs of one tutorial phase. They run side by side, and the phase ends when all have stopped.</summary>
public sealed class StrategyGroup(params IEnumerable<Strategy> strategies)
{
    private readonly HashSet<Guid> activeStrategies = [];
    private Action<int, string>? onEnded;
    private int phaseIndex;
    private string phaseName = "";

    public List<StrategyTuple> Strategies { get; } = [.. strategies.Select(graph => new StrategyTuple(graph))];

    public bool IsAllStopped => Strategies.TrueForAll(each => each.Context.StrategyState == StrategyState.Stop);

    public void Init(int phaseIndex, string phaseName, Action<int, string> onEnded)
    {
        (this.phaseIndex, this.phaseName, this.onEnded) = (phaseIndex, phaseName, onEnded);
        foreach (var each in Strategies)
        {
            each.Holder = ClientWorldManager.World.EntityPool.Pop($"Strategy Holder {each.Strategy.Name}");
            each.Context.OnStopped = OnStrategyStopped;
            each.Holder.Init();
            each.Strategy.Init();
        }
    }

    public void Prepare() => Strategies.ForEach(each => each.Strategy.Prepare(each.Holder));

    public void Start()
    {
        ClientWorldManager.World.Command(new TutorialPhaseStarted(phaseName));

        // All count as active first, or a graph that completes at once would end the phase for the later ones.
        activeStrategies.UnionWith(Strategies.Select(each => each.Holder.GUID));
        Strategies.ForEach(each => each.Strategy.Execute(each.Holder));
    }

    /// <summary>Only asks: the graphs that test for it leave their loops and complete.</summary>
    public void Dispose() => Strategies.ForEach(each => each.Context.IsDisposeCall = true);

    private void OnStrategyStopped(EntityRef holder)
    {
        // Only the stop that empties the set ends the phase: a holder that stops again later, as one that left a
        // nested state and then completes, would end it a second time and so set up the next phase twice.
        if (activeStrategies.Remove(holder.GUID) && activeStrategies.Count == 0)
            onEnded?.Invoke(phaseIndex, phaseName);
    }
}
