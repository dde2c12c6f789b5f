/*
 * Keeps three predicate sets, each paired with a resolver that carries it through serialization.
 * BeforeSync packs the sets into the resolvers, and AfterSync refills the sets from them, so rules
 * read the sets and not the resolvers.
 */
namespace Components;

/// <summary>What must hold of an ability, of its target and of its user before it executes.</summary>
public sealed class AbilityPredicateComponent
    : PoolableComponent,
        IBeforeSerializationComponent,
        IAfterSerializationComponent
{
    public readonly PredicatesComponent AbilityPredicates = new();
    /// <summary>
    /// HealOwnerSystem tests this set itself on each enabled execution, with the target first and
    /// the ability second.
    /// </summary>
    public readonly PredicatesComponent TargetPredicates = new();
    public readonly PredicatesComponent AbilityOwnerPredicates = new();

    [Field(0)]
    public ForwardDataSequence AbilityPredicatesResolver;

    [Field(1)]
    public ForwardDataSequence TargetPredicatesResolver;

    [Field(2)]
    public ForwardDataSequence AbilityOwnerPredicatesResolver;

    public void BeforeSync()
    {
        AbilityPredicatesResolver = AbilityPredicates.ToForwardData();
        TargetPredicatesResolver = TargetPredicates.ToForwardData();
        AbilityOwnerPredicatesResolver = AbilityOwnerPredicates.ToForwardData();
    }

    public void AfterSync()
    {
        AbilityPredicates.FillFrom(AbilityPredicatesResolver);
        TargetPredicates.FillFrom(TargetPredicatesResolver);
        AbilityOwnerPredicates.FillFrom(AbilityOwnerPredicatesResolver);
    }

    /// <summary>
    /// The sets are readonly and stay with the pooled component, so they are released in place, and
    /// the resolvers are cleared with them.
    /// </summary>
    public override void Release()
    {
        AbilityPredicates.Release();
        TargetPredicates.Release();
        AbilityOwnerPredicates.Release();
        AbilityPredicatesResolver = TargetPredicatesResolver = AbilityOwnerPredicatesResolver = default;
    }
}
