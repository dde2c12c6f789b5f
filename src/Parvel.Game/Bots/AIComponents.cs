namespace Components;

/// <summary>Makes its entity a bot.</summary>
public sealed class AIBehaviourComponent : NetworkVersionedBaseComponent
{
    /// <summary>The id of the bot's behaviour tree.</summary>
    [Field(0)]
    public int BehaviourID;
}

/// <summary>The ids of the behaviour trees that lead each side's bots.</summary>
public sealed class TeamAIHolderComponent : BaseComponent
{
    [Field(0)]
    public int TeamBotToLeftFactionID;

    [Field(1)]
    public int TeamBotToRightFactionID;
}

/// <summary>A place of the map that bots head for.</summary>
public sealed class AIInterestingPointTagComponent : PoolableComponent
{
    /// <summary>An <see cref="AIInterestingPointIdentifierMap"/> id.</summary>
    [Field(0)]
    public int PointId;

    public override void Release() => PointId = 0;
}
