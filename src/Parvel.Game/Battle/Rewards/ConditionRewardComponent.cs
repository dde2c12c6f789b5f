namespace Components;

/// <summary>Rewards that are granted when their predicates hold.</summary>
public sealed class ConditionRewardComponent : BaseComponent, IServerSide
{
    [Field(0)]
    public ConditionRewardData[]? conditionRewardData;

    /// <summary>Only the first entry that holds is granted.</summary>
    [Field(1)]
    public bool OnlyOne;

    public override void Clone(IComponent from) => OnlyOne = ((ConditionRewardComponent)from).OnlyOne;
}
