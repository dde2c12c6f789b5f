/*
 * Narrows the default builder through its two filters: an ability's snapshot admits components of
 * the five types in the pattern and no system, so another type must be added there to travel.
 */
namespace QOVAFramework.Core;

/// <summary>Keeps what a client cannot take from an ability's container.</summary>
public sealed class AbilitiesSyncEntityResolverBuilder : DefaultEntityResolverBuilder
{
    public static new AbilitiesSyncEntityResolverBuilder Instance { get; } = new();

    protected override bool CanResolveComponent(object component) =>
        component
            is ActorContainerID
                or OnCoolDownTagComponent
                or AbilityTypeComponent
                or CompositeAbilityComponent
                or CounterCollectionComponent;

    protected override bool CanResolveSystem(object system) => false;
}
