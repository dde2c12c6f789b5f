namespace Strategies;

/// <summary>Where a graph begins.</summary>
public sealed class StartDecision : BaseDecisionNode
{
    public BaseDecisionNode? startDecision;

    public override string TitleOfNode => "Start";

    public override void Execute(EntityRef entity) => startDecision?.Execute(entity);
}

/// <summary>Begins the chain that runs when the graph is prepared, ahead of its start.</summary>
public sealed class PrepareDecision : BaseDecisionNode
{
    public BaseDecisionNode? next;

    public override string TitleOfNode => "Prepare";

    public override void Execute(EntityRef entity) { }

    public void Prepare(EntityRef entity) => next?.Execute(entity);
}

/// <summary>Ends a chain without completing the graph.</summary>
public sealed class ChainEnd : LogNode
{
    [Connection(ConnectionPointType = ConnectionPointType.In)]
    public BaseDecisionNode? inputNode;

    public override string TitleOfNode => "Chain End";

    protected override void Run(EntityRef entity) { }
}

/// <summary>Completes the graph.</summary>
public sealed class CompleteFinalNode : FinalDecision
{
    public override string TitleOfNode => "Strategy Complete";

    protected override void Run(EntityRef entity)
    {
        entity.Command(new NeedDecisionCommand());

        var context = entity.GetStateContextComponent();
        context.ExitFromState();
        context.IsDisposeCall = false;
    }
}

/// <summary>Ends the chain by asking the holder to go back to its default strategy.</summary>
public sealed class SetDefaultStrategyNode : FinalDecision
{
    public override string TitleOfNode => "Set Default Strategy";

    protected override void Run(EntityRef entity) => entity.Command(new SetDefaultStrategyCommand());
}

/// <summary>Starts its branches one after the other; each runs until it ends or waits.</summary>
public sealed class CompositeOutOutputNode : CompositeOutDecision
{
    public override string TitleOfNode => "Composite Output Node";

    protected override void Run(EntityRef entity)
    {
        Next_1?.Execute(entity);
        Next_2?.Execute(entity);
        Next_3?.Execute(entity);
    }
}

/// <summary>Goes on once as many chains have arrived as it has inputs, and from then on at every arrival.</summary>
public sealed class WhenAllNode : CompositeInDecision, IInitable
{
    public int TargetCompleteCount;
    public int CurrentCompleteCount;

    public override string TitleOfNode => "When All";

    public void Init()
    {
        TargetCompleteCount = new[] { Input_1, Input_2, Input_3 }.Count(input => input is not null);
        CurrentCompleteCount = 0;
    }

    protected override void Run(EntityRef entity)
    {
        // An unset exit ends the chain, as at every node with one exit.
        if (++CurrentCompleteCount >= TargetCompleteCount)
            Next?.Execute(entity);
    }
}
