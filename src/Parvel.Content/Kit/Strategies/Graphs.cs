using Strategies;
using static Parvel.Content.Step;

namespace Parvel.Content;

/// <summary>The words that strategy graphs are written in; see <c>docs/battle-flow.md</c>.</summary>
public static partial class Graphs
{
    private const float PollSeconds = 0.1f;

    /// <summary>Ends its chain, and leaves the graph incomplete.</summary>
    public static Step Stay => new((graph, _) => Add(graph, new ChainEnd()));

    /// <summary>Completes the graph here and now.</summary>
    public static Step Complete => new((graph, _) => Add(graph, new CompleteFinalNode()));

    /// <summary>Runs the steps in order and completes.</summary>
    public static Strategy Graph(string name, params Step[] steps)
    {
        var graph = new Strategy { Name = name };
        var first = Chain(graph, steps, Add(graph, new CompleteFinalNode()));
        Add(graph, new StartDecision { startDecision = first });
        return graph;
    }

    /// <summary>Gives the graph steps that run when it is prepared, ahead of its start.</summary>
    public static Strategy PreparedBy(this Strategy graph, params Step[] steps)
    {
        Add(graph, new PrepareDecision { next = Chain(graph, steps, Add(graph, new ChainEnd())) });
        return graph;
    }

    /// <summary>Several steps as one.</summary>
    public static Step Steps(params Step[] steps) => new((graph, next) => Chain(graph, steps, next));

    public static Step Wait(float seconds) => new WaitNode { WaitTime = seconds, MaxWaitTime = seconds };

    public static Step If(DilemmaDecision test, Step then, Step? otherwise = null) =>
        new(
            (graph, next) =>
            {
                test.Positive = Chain(graph, [then], next);
                test.Negative = otherwise is null ? next : Chain(graph, [otherwise], next);
                return Add(graph, test);
            }
        );

    /// <summary>Repeats a test until it holds, or until the graph's phase is torn down.</summary>
    public static Step Until(DilemmaDecision test, float every = PollSeconds) =>
        new(
            (graph, next) =>
            {
                test.Positive = next;
                test.Negative = Chain(graph, [If(new IsDisposeCall(), then: GoTo(next)), Wait(every)], test);
                return Add(graph, test);
            }
        );

    /// <summary>Runs the steps again and again until a test holds after them, or until the graph's phase is torn down.</summary>
    public static Step Repeat(Step body, DilemmaDecision until) =>
        new(
            (graph, next) =>
            {
                var disposed = Add(graph, new IsDisposeCall { Positive = next, Negative = Add(graph, until) });
                var first = Chain(graph, [body], disposed);
                (until.Positive, until.Negative) = (next, first);
                return first;
            }
        );

    /// <summary>Runs two or three branches side by side, and goes on when all have ended.</summary>
    public static Step Together(Step first, Step second, Step? third = null) =>
        new(
            (graph, next) =>
            {
                var join = Add(graph, new WhenAllNode { Next = next });
                var fork = new CompositeOutOutputNode
                {
                    Next_1 = join.Input_1 = Chain(graph, [first], join),
                    Next_2 = join.Input_2 = Chain(graph, [second], join),
                    Next_3 = join.Input_3 = third is null ? null : Chain(graph, [third], join),
                };
                return Add(graph, fork);
            }
        );

    /// <summary>Runs a step every frame, in a nested state, until a test holds after it.</summary>
    /// <remarks>Leaving a state counts as a stop of the graph, which is all that a tutorial phase waits for.</remarks>
    public static Step EveryFrame(Step step, DilemmaDecision until) =>
        new(
            (graph, next) =>
            {
                var state = new Strategies.State { Name = graph.Name };
                var leave = GoTo(Add(state, new ExitStateNode()));
                var update = Chain(state, [step, If(until, then: leave)], Add(state, new ChainEnd()));
                Add(state, new UpdateStateNode { Update = update });
                return Add(graph, new SetStateNode { State = state, Exit = next });
            }
        );

    private static Step GoTo(BaseDecisionNode node) => new((_, _) => node);
}
