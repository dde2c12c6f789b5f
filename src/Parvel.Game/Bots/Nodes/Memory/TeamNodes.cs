namespace QOVAFramework.AI.Nodes;

/// <summary>A node that acts only in a team's tree, and is passed over in any other.</summary>
public abstract class BaseTeamNode : BaseActionNode
{
    private bool isInTeamBehaviour;

    protected TeamBehaviourTree? TeamBehaviourTree { get; private set; }

    /// <summary>Decides once, at the first tick, whether the node is in a team's tree.</summary>
    protected sealed override void OnStart()
    {
        if (BehaviourTree is not TeamBehaviourTree team)
            return;
        isInTeamBehaviour = true;
        TeamBehaviourTree = team;
        OnStartInternal();
    }

    // A team tree without its team blackboard is passed over like any other tree, rather than failing on a null.
    protected sealed override State OnUpdate() =>
        isInTeamBehaviour && TeamBehaviourTree?.TeamStorage is { } team ? OnUpdateInternal(team) : State.Continue;

    protected virtual void OnStartInternal() { }

    protected abstract State OnUpdateInternal(TeamBlackboard team);
}

public sealed class SetKeyTeamNode : BaseTeamNode
{
    [SerializeItemResolver]
    public string? Key;

    [SerializeItemResolver]
    public AvailableType KeyType;

    [SerializeItemResolver]
    public float FloatValue;

    [SerializeItemResolver]
    public bool BooleanValue;

    public enum AvailableType
    {
        Float,
        Boolean,
    }

    protected override State OnUpdateInternal(TeamBlackboard team)
    {
        if (KeyType == AvailableType.Boolean)
            team.SetValue(Key, BooleanValue);
        else if (KeyType == AvailableType.Float)
            team.SetValue(Key, FloatValue);
        return State.Continue;
    }
}

public sealed class ResetKeyTeamNode : BaseTeamNode
{
    [SerializeItemResolver]
    public string? Key;

    protected override State OnUpdateInternal(TeamBlackboard team)
    {
        team.ResetValue(Key);
        return State.Continue;
    }
}

/// <summary>Only looks its key up, and so fails when the key is not declared.</summary>
public sealed class LogKeyTeamNode : BaseTeamNode
{
    [SerializeItemResolver]
    public string? Key;

    protected override State OnUpdateInternal(TeamBlackboard team)
    {
        team.GetKeyValue(Key);
        return State.Continue;
    }
}
