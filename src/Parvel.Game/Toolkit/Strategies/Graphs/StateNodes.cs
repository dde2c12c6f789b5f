namespace Strategies;

/// <summary>Enters a nested state, and goes on at <see cref="Exit"/> once that is left.</summary>
public sealed class SetStateNode : BaseDecisionNode, IInitable
{
    [Connection(ConnectionPointType = ConnectionPointType.In)]
    public BaseDecisionNode? Input;

    [Connection(ConnectionPointType = ConnectionPointType.Out)]
    public BaseDecisionNode? Exit;

    public required State State;

    /// <summary>The state that this node stands in; null at the top level.</summary>
    public State? ExternalState;

    public override string TitleOfNode => "Set State";

    public void Init() => State.Init();

    public void Prepare(EntityRef entity) => State.Prepare(entity);

    public override void Execute(EntityRef entity) => State.Execute(entity, this);

    public void OnExit(EntityRef entity)
    {
        if (ExternalState is null)
            State.ResetState(entity);
        else
            ExternalState.SetupState(entity);

        entity.GetStateContextComponent().RecordExit();
        Exit?.Execute(entity);
    }
}

/// <summary>Begins a chain that runs every frame while its state does.</summary>
public sealed class UpdateStateNode : LogNode
{
    public BaseDecisionNode? Update;

    public override string TitleOfNode => "Update";

    protected override void Run(EntityRef entity) => Update?.Execute(entity);
}

/// <summary>Leaves the state that it stands in.</summary>
public sealed class ExitStateNode : LogNode
{
    [Connection(ConnectionPointType = ConnectionPointType.In)]
    public LogNode? Input;

    [Connection(ConnectionPointType = ConnectionPointType.Out)]
    public BaseDecisionNode? CallNodesWhenExit;

    /// <summary>
    /// Set by the state that holds the node. Outside any state it stops nothing, where the stop would end the frame in
    /// a null reference.
    /// </summary>
    public State? currentState;

    public override string TitleOfNode => "Exit State";

    protected override void Run(EntityRef entity)
    {
        var enteredThrough = entity.GetStateContextComponent().ExitStateNode;
        currentState?.Stop(entity);
        CallNodesWhenExit?.Execute(entity);
        enteredThrough?.OnExit(entity);
    }
}
