namespace Components;

/// <summary>A member that the leader can pick as their successor.</summary>
public sealed class ClanMemberButtonMonoComponent : Behaviour
{
    public required Label Nickname;
    public required Label Rank;
    public required Label Rating;
    public required Button Button;
    public SceneObject? Online;
    public required StateGroup ColorState;
    public required StateGroup IsDoneState;
}
