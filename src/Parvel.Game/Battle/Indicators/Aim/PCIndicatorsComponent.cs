namespace Components;

/// <summary>Which indicators the desktop controls show at the moment; empty ids for none.</summary>
public sealed class PCIndicatorsComponent : BaseComponent, IClientSide
{
    public Guid WhiteAttackGuid;
    public int SkillId;
    public Guid SkillGuid;

    public override void Clone(IComponent from) => SkillId = ((PCIndicatorsComponent)from).SkillId;
}
