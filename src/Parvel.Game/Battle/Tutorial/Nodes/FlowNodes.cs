namespace Strategies;

/// <summary>Asks for the intro to be skipped.</summary>
public sealed class SkipIntroNode : InstantDecision
{
    public override string TitleOfNode => "Skip Intro";

    protected override void Act(EntityRef entity) => entity.World.Command(new SkipIntroGlobalCommand());
}

/// <summary>Marks the tutorial as passed, which restarts the game.</summary>
public sealed class FinishTutorialNode : InstantDecision
{
    public override string TitleOfNode => "Finish Tutorial";

    protected override void Act(EntityRef entity) => entity.World.Command(new FinishTutorialCommand());
}

/// <summary>Gives the holder its blackboard, and sends nothing.</summary>
public sealed class GlobalCommandNode : InstantDecision
{
    public override string TitleOfNode => "Global Command";

    protected override void Act(EntityRef entity) => entity.GetOrAddComponent<StrategyBlackboardComponent>();
}
