namespace Components;

/// <summary>The templates of the rewards that an entity hands out.</summary>
public sealed class RewardComponent : BaseComponent, IServerSide
{
    [Field(0)]
    public List<EntityResolver> RewardsResolvers = [];
}

/// <summary>The components that a reward puts on its receiver.</summary>
public sealed class RewardComponentsHolderComponent : BaseComponent, IServerSide
{
    /// <summary>Type hashes.</summary>
    [Field(0)]
    public List<int> RewardComponentsTypes = [];
}
