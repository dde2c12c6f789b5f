/*
 * Each blueprint here turns values configured on an asset into what its runtime component stores:
 * identifiers become integer ids, entity containers become references, and component masks become
 * hash types. The work happens in FillComponent, which writes into the component that the
 * blueprint holds. Predicate sets are filled through proxies into sets that the component already
 * owns.
 */
namespace QOVAFramework.Engine;

public partial class AbilitiesHolderComponentBluePrint
{
    public EntityContainer[] DefaultAbilities = [];

    /// <summary>
    /// Only references are made here. The holder builds the entities from them in AfterEntityInit,
    /// so this has to run earlier.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.saveAbilities = DefaultAbilities.CreateReferences(ReferenceCreationContext.CreateContext(dealer));
}

public partial class AbilityTypeComponentBluePrint
{
    public AbilityTypeIdentifier? typeIdentifier;

    /// <summary>
    /// Without an identifier the component keeps the index it already has.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) => component.Index = typeIdentifier?.Id ?? component.Index;
}

public partial class AbilityPredicateComponentBluePrint
{
    public PredicatesComponentProxy AbilityOwnerPredicates = new();
    public PredicatesComponentProxy AbilityPredicates = new();
    public PredicatesComponentProxy TargetPredicates = new();

    public override void FillComponent(EntityRef? dealer)
    {
        AbilityOwnerPredicates.FillPredicates(component.AbilityOwnerPredicates, this);
        AbilityPredicates.FillPredicates(component.AbilityPredicates, this);
        TargetPredicates.FillPredicates(component.TargetPredicates, this);
    }
}

public partial class AbilityTargetComponentBluePrint
{
    public ConfigurableComponentMask include = new();
    public ConfigurableComponentMask exclude = new();

    public override void FillComponent(EntityRef? dealer)
    {
        component.includeHashTypes = include.GetHashTypes();
        component.excludeHashTypes = exclude.GetHashTypes();
    }
}

public partial class AbilityAnimationComponentBluePrint
{
    public PlayerAnimatorTriggers AnimationIdentifier;

    public override void FillComponent(EntityRef? dealer) => component.animationID = (int)AnimationIdentifier;
}

public partial class AbilitiesDelayAfterBreakComponentBluePrint
{
    public (AbilityTypeIdentifier? AbilityIdentifier, float DelayAfterBreak)[] delays = [];

    public override void FillComponent(EntityRef? dealer)
    {
        // A new dictionary replaces the old one, so delays from an earlier fill do not linger.
        component.Delays = new Dictionary<int, float>(delays.Length);
        foreach (var (ability, delay) in delays)
        {
            // Entries without an ability are skipped, and the first entry for an ability wins:
            // delays of 2 and then 5 for the same one leave 2.
            if (ability is not null)
                component.Delays.TryAdd(ability.Id, delay);
        }
    }
}

public partial class DestroyWhenOwnerComponentBluePrint
{
    public PredicatesComponentProxy Predicates = new();

    /// <summary>
    /// This fills only the predicates and leaves CheckSide, which decides where they are tested,
    /// untouched.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) => Predicates.FillPredicates(component.Predicates, this);
}
