using Strategies;

namespace Components;

/// <summary>A strategy graph as an entity's data.</summary>
public sealed class AIStrategyComponent : BaseComponent
{
    public Strategy? baseStrategy;

    public Strategy? Strategy => baseStrategy;

    public override void Clone(IComponent from) => baseStrategy = ((AIStrategyComponent)from).baseStrategy;
}
