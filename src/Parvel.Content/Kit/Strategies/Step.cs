using Strategies;

namespace Parvel.Content;

/// <summary>A stretch of a strategy graph that does not yet know what follows it. Any node with one exit is a step.</summary>
/// <param name="link">Adds the stretch's nodes to a graph, leads its end to the given node, and returns its first node.</param>
public sealed class Step(Func<BaseStrategy, BaseDecisionNode, BaseDecisionNode> link)
{
    public static implicit operator Step(InterDecision node) =>
        new(
            (graph, next) =>
            {
                node.next = next;
                return Add(graph, node);
            }
        );

    internal static T Add<T>(BaseStrategy graph, T node)
        where T : BaseDecisionNode
    {
        if (graph.nodes.Contains(node))
            throw new InvalidOperationException($"A '{node.TitleOfNode}' node stands twice in '{graph.Name}'.");

        graph.nodes.Add(node);
        return node;
    }

    internal static BaseDecisionNode Chain(BaseStrategy graph, IEnumerable<Step> steps, BaseDecisionNode end) =>
        steps.Reverse().Aggregate(end, (next, step) => step.Link(graph, next));

    private BaseDecisionNode Link(BaseStrategy graph, BaseDecisionNode next) => link(graph, next);
}
