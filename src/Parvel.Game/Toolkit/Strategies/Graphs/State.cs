namespace Strategies;

public interface IState
{
    void Execute(EntityRef entity);

    void Pause(EntityRef entity);

    void UnPause(EntityRef entity);

    void Stop(EntityRef entity);
}

/// <summary>A nested graph whose update nodes run every frame until an exit node leaves it.</summary>
public sealed class State : BaseStrategy, IState, IDecisionNode
{
    private bool isInited;

    public List<UpdateStateNode> Update { get; private set; } = [];

    public StartDecision? StartDecision { get; private set; }

    /// <summary>Leaves the holder running in no state.</summary>
    public static void ResetState(EntityRef entity) => Enter(entity, null);

    public override void Init() => InitNodes();

    public void InitNodes()
    {
        if (isInited)
            return;

        isInited = true;
        StartDecision = First<StartDecision>();
        Update = [.. nodes.OfType<UpdateStateNode>()];
        foreach (var exit in nodes.OfType<ExitStateNode>())
            exit.currentState = this;
        foreach (var nested in nodes.OfType<SetStateNode>())
            nested.ExternalState = this;
        InitInitableNodes();
    }

    public override void Execute(EntityRef entity) => StartDecision?.Execute(entity);

    public void Execute(EntityRef entity, SetStateNode enteredThrough)
    {
        SetupState(entity);

        // Before the start chain, which may already leave this state or enter a nested one: recorded after it, an exit
        // within the chain left through the node of the state entered before, and went on from that state's exit.
        entity.GetStateContextComponent().RecordEntry(enteredThrough);
        Execute(entity);
    }

    public void SetupState(EntityRef entity) => Enter(entity, this);

    public void Pause(EntityRef entity) => entity.GetStateContextComponent().StrategyState = StrategyState.Pause;

    public void UnPause(EntityRef entity) => entity.GetStateContextComponent().StrategyState = StrategyState.Run;

    public void Stop(EntityRef entity) => entity.GetStateContextComponent().ExitFromState();

    private static void Enter(EntityRef entity, State? state)
    {
        var context = entity.GetOrAddComponent<StateContextComponent>();
        context.CurrentState = state;
        context.StrategyState = StrategyState.Run;
    }
}
