/*
 * Fills the components of converts and their holders from authored data. Each FillComponent
 * replaces authored objects with what the runtime keeps: entity references, predicates, or plain
 * ids. Lists keep their authored order.
 */
namespace QOVAFramework.Engine;

public partial class ConvertsHolderComponentBluePrint
{
    public List<EntityContainer> converts = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.ConvertResolvers = converts.CreateReferences(ReferenceCreationContext.CreateContext(dealer));
}

public partial class ConvertVisiblePredicatesComponentBluePrint
{
    public PredicateBluePrint? Predicate;

    /// <summary>
    /// Without an authored predicate the component's predicate is null.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) => component.Predicate = Predicate?.GetPredicate();
}

/// <summary>A condition of a convert, and the term that says why it is locked.</summary>
public sealed record EngineConvertPredicate(PredicateBluePrint Predicate, string Title);

public partial class ConvertEnablePredicatesComponentBluePrint
{
    public List<EngineConvertPredicate> predicates = [];

    /// <summary>
    /// Order matters: the component's check stops at the first rule that fails, so later rules are
    /// not evaluated.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.Predicates = predicates.ConvertAll(rule => new ConvertPredicate(
            rule.Predicate.GetPredicate(),
            rule.Title
        ));
}

public partial class ConvertExecuteAbilityComponentBluePrint
{
    public AbilityTypeIdentifier? Ability;

    /// <summary>
    /// An ability left unset is stored as id 0.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) => component.AbilityId = Ability?.Id ?? 0;
}

public partial class CountersForExchangeComponentBluePrint
{
    public List<CounterBP> bpsCounters = [];

    /// <summary>
    /// Only the ids are kept, and a counter listed twice stays listed twice.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.counterIds = bpsCounters.ConvertAll(counter => counter.Id);
}
