/*
 * Fills runtime reward components from data authored in content. Each FillComponent override
 * writes into its `component`, and reward containers become entity references through a creation
 * context made from the dealer. The holder blueprint stores type hashes instead, and the movement
 * blueprint copies plain keys and ids.
 */
namespace QOVAFramework.Engine;

/// <summary>Rewards and their condition, as content describes them.</summary>
public sealed record EngineConditionRewardData(
    PredicateBluePrint? predicate,
    params RewardContainer[]? RewardsContainers
);

/// <summary>A reward and how likely it is, as content describes it.</summary>
public sealed record EngineRewardsElement(RewardContainer Container, int Weight = 1);

public partial class RewardComponentBluePrint
{
    public RewardContainer[] RewardsContainers = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.RewardsResolvers = RewardsContainers.CreateReferences(ReferenceCreationContext.CreateContext(dealer));
}

public partial class RewardComponentsHolderComponentBluePrint
{
    public List<ComponentBluePrint?> RewardComponentsBluePrints = [];

    /// <summary>
    /// Appends to the list, so filling the same component twice would double its hashes. OfType
    /// drops null entries, which keeps GetType from being called on nothing.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.RewardComponentsTypes.AddRange(
            // A template has no mask of its own until it is put on an entity, so its type names the hash.
            RewardComponentsBluePrints
                .OfType<ComponentBluePrint>()
                .Select(part => TypesMap.GetHashOfComponentByType(part.QOVAComponent.GetType()))
        );
}

public partial class ConditionRewardComponentBluePrint
{
    public EngineConditionRewardData[] ConditionRewardsContainers = [];

    /// <summary>
    /// Yields one result per entry, at the same index. An entry whose containers are null becomes
    /// default, losing even an authored predicate, while an empty array keeps its predicate and
    /// gets its own references.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.conditionRewardData = Array.ConvertAll(
            ConditionRewardsContainers,
            entry =>
                entry.RewardsContainers is { } rewards
                    ? new ConditionRewardData(
                        entry.predicate?.GetPredicate(),
                        rewards.CreateReferences(ReferenceCreationContext.CreateContext(dealer))
                    )
                    : default
        );
}

public partial class RewardsOnResurrectionComponentBluePrint
{
    public List<EngineRewardsElement> Rewards = [];

    /// <summary>
    /// Sets only Rewards and passes each weight on unchanged; Counts is left as it was.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.Rewards = Rewards.ConvertAll(reward => new RewardElement(
            reward.Container.CreateReference(ReferenceCreationContext.CreateContext(dealer)),
            reward.Weight
        ));
}

public partial class RewardSpawnMovementComponentBluePrint
{
    public AssetReference? ViewReference;
    public MovementAnimationIdentifier? MovementIdentifier;

    /// <summary>
    /// A missing view gives a null key and a missing movement gives id 0.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        (component.ViewReference, component.MovementTypeId) = (ViewReference?.Key, MovementIdentifier?.Id ?? 0);
}
