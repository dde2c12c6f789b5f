namespace QOVAFramework.AI;

/// <summary>The tree of one bot.</summary>
public sealed class BehaviourTree : BaseBehaviourTree
{
    public override TeamBlackboard? TeamStorage { get; set; }
}

/// <summary>The tree of a whole team, the only kind in which team nodes act.</summary>
public sealed class TeamBehaviourTree : BaseBehaviourTree, IBeforeSerializationComponent
{
    /// <summary>The authored blackboard, whose keys go into the tree's record.</summary>
    public TeamBlackboard? TeamBlackboard { get; init; }

    public override TeamBlackboard? TeamStorage { get; set; }

    public void BeforeSync() => TeamStorage = TeamBlackboard;
}
