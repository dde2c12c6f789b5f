namespace Components;

/// <summary>Who receives a reward.</summary>
public enum RewardTargetType
{
    Self,
    Target,
    SelfSlot,
    TargetSlot,
    SelfFaction,
    TargetFaction,
}

/// <summary>Rewards that are granted when a predicate holds.</summary>
public record struct ConditionRewardData([Field(0)] IPredicate? predicate, [Field(1)] List<EntityResolver>? Rewards);

/// <summary>A reward and how likely it is.</summary>
public record struct RewardElement([Field(0)] EntityResolver Resolver, [Field(1)] int Weight) : IRandomElement;

/// <summary>A number of rewards and how likely it is.</summary>
public record struct CountElement([Field(0)] int Count, [Field(1)] int Weight) : IRandomElement;
