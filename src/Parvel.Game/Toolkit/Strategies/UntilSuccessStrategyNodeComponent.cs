using Strategies;

namespace Components;

/// <summary>The node that the entity's strategy repeats until it succeeds.</summary>
public sealed class UntilSuccessStrategyNodeComponent : BaseComponent
{
    public BaseDecisionNode? BaseDecisionNode { get; set; }
}
