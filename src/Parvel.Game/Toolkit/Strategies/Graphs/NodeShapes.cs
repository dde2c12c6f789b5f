namespace Strategies;

// A link that is not set ends the chain: an authored graph that misses a successor would otherwise end the frame that
// runs it in a null reference.

/// <summary>A node with one exit.</summary>
public abstract class InterDecision : LogNode
{
    [Connection(ConnectionPointType = ConnectionPointType.In)]
    public BaseDecisionNode? parent;

    [Connection(ConnectionPointType = ConnectionPointType.Out)]
    public BaseDecisionNode? next;

    protected void Continue(EntityRef entity) => next?.Execute(entity);
}

/// <summary>A node that does its work at once and goes on.</summary>
public abstract class InstantDecision : InterDecision
{
    protected sealed override void Run(EntityRef entity)
    {
        Act(entity);
        Continue(entity);
    }

    protected abstract void Act(EntityRef entity);
}

/// <summary>A test with an exit for either answer.</summary>
public abstract class DilemmaDecision : LogNode
{
    [Connection(ConnectionPointType = ConnectionPointType.In)]
    public BaseDecisionNode? Input;

    [Connection(ConnectionPointType = ConnectionPointType.Out)]
    public BaseDecisionNode? Positive;

    [Connection(ConnectionPointType = ConnectionPointType.Out)]
    public BaseDecisionNode? Negative;

    protected sealed override void Run(EntityRef entity) => (Holds(entity) ? Positive : Negative)?.Execute(entity);

    protected abstract bool Holds(EntityRef entity);
}

/// <summary>A node with up to three exits.</summary>
public abstract class CompositeOutDecision : LogNode
{
    [Connection(ConnectionPointType = ConnectionPointType.In)]
    public BaseDecisionNode? Input;

    [Connection(ConnectionPointType = ConnectionPointType.Out)]
    public BaseDecisionNode? Next_1;

    [Connection(ConnectionPointType = ConnectionPointType.Out)]
    public BaseDecisionNode? Next_2;

    [Connection(ConnectionPointType = ConnectionPointType.Out)]
    public BaseDecisionNode? Next_3;
}

/// <summary>A node in which up to three branches meet.</summary>
public abstract class CompositeInDecision : LogNode
{
    [Connection(ConnectionPointType = ConnectionPointType.In)]
    public BaseDecisionNode? Input_1;

    [Connection(ConnectionPointType = ConnectionPointType.In)]
    public BaseDecisionNode? Input_2;

    [Connection(ConnectionPointType = ConnectionPointType.In)]
    public BaseDecisionNode? Input_3;

    [Connection(ConnectionPointType = ConnectionPointType.Out)]
    public BaseDecisionNode? Next;
}

/// <summary>A node that ends its chain.</summary>
public abstract class FinalDecision : LogNode
{
    [Connection(ConnectionPointType = ConnectionPointType.In)]
    public BaseDecisionNode? node;
}
