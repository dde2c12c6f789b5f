/*
 * Turns authored settings into runtime modifiers. CountModifierBP seals GetModifierInfo, which
 * builds the arithmetic step and asks the virtual GetData for the conditions, so subclasses vary
 * only the latter. The mask decides which other data fields ModifiersContainer reads, so a mask
 * flag and its fields must be set together. The granting owner stays unset here;
 * ApplyModifiersAbilitySystem stamps it when an ability hands the modifier out.
 */
namespace QOVAFramework.Engine;

/// <summary>An authored change to a counter.</summary>
public abstract class ModifierBP : Asset
{
    public abstract ModifierWithData GetModifierInfo();
}

public class CountModifierBP : ModifierBP
{
    public required CounterBP CounterID;
    public ModifierCalculationType CalculationType;
    public ModifierValueType ValueType;
    public float Value;

    public sealed override ModifierWithData GetModifierInfo() =>
        new(
            new Modifier
            {
                amount = Value,
                calculationType = CalculationType,
                valueType = ValueType,
                CounterID = CounterID.Id,
            },
            GetData()
        );

    /// <summary>
    /// Default data has an empty mask, so the step applies once on every read, without conditions.
    /// </summary>
    protected virtual ModifierData GetData() => default;
}

/// <summary>Applies only while a predicate holds.</summary>
public sealed class ConditionCountModifierBP : CountModifierBP
{
    public required PredicateBluePrint Predicate;
    public TargetType PredicateTargetType;

    protected override ModifierData GetData() =>
        new()
        {
            Mask = ModifierDataMask.IsCondition,
            Predicate = Predicate.GetPredicate(),
            PredicateTarget = PredicateTargetType,
        };
}

/// <summary>Applies only while two predicates hold.</summary>
public sealed class ComplexConditionCountModifierBP : CountModifierBP
{
    public required PredicateBluePrint FirstPredicate;
    public TargetType FirstPredicateTargetType;
    public required PredicateBluePrint SecondPredicate;
    public TargetType SecondPredicateTargetType;

    /// <summary>
    /// Each predicate has its own party: Self asks about the modifier's holder, Target about the
    /// entity passed to the read. Both must hold, and the container checks the second only when the
    /// first does.
    /// </summary>
    protected override ModifierData GetData() =>
        new()
        {
            Mask = ModifierDataMask.IsCondition,
            Predicate = FirstPredicate.GetPredicate(),
            PredicateTarget = FirstPredicateTargetType,
            SecondPredicate = SecondPredicate.GetPredicate(),
            SecondPredicateTarget = SecondPredicateTargetType,
        };
}

/// <summary>Scales with another counter.</summary>
public sealed class ComplexCountModifierBP : CountModifierBP
{
    public required CounterBP ChildCounterID;

    /// <summary>
    /// The child counter's amount is not used. The step applies once, and only when the value is
    /// read for this child id; a read without a child, id 0, skips it.
    /// </summary>
    protected override ModifierData GetData() =>
        new() { Mask = ModifierDataMask.IsComplex, ChildCounterID = ChildCounterID.Id };
}

/// <summary>Scales with the number of entities that match two masks.</summary>
public sealed class CollectCountModifierBP : CountModifierBP
{
    public ConfigurableComponentMask include = new();
    public ConfigurableComponentMask exclude = new();
    public bool includeMasksAsAny;
    public bool excludeSelf;

    /// <summary>
    /// The container repeats the step for each entity found: a flat Add of 2 on a value of 10 gives
    /// 16 for three matches. ExcludeSelf leaves out the holder even if it matches the masks.
    /// </summary>
    protected override ModifierData GetData() =>
        new()
        {
            Mask = ModifierDataMask.IsCollect,
            IncludeHash = include.GetHashTypes(),
            ExcludeHash = exclude.GetHashTypes(),
            IncludeMaskAsAny = includeMasksAsAny,
            ExcludeSelf = excludeSelf,
        };
}

/// <summary>Scales with the number of matching entities for which a predicate holds.</summary>
public sealed class CollectConditionCountModifierBP : CountModifierBP
{
    public ConfigurableComponentMask include = new();
    public ConfigurableComponentMask exclude = new();
    public bool includeMasksAsAny;
    public bool excludeSelf;
    public required PredicateBluePrint Predicate;

    /// <summary>
    /// The container passes each collected entity as the target, so TargetType.Target tests them
    /// one by one. Self would test the holder each time and count all matches or none.
    /// </summary>
    protected override ModifierData GetData() =>
        new()
        {
            Mask = ModifierDataMask.IsCollect | ModifierDataMask.IsCondition,
            IncludeHash = include.GetHashTypes(),
            ExcludeHash = exclude.GetHashTypes(),
            IncludeMaskAsAny = includeMasksAsAny,
            ExcludeSelf = excludeSelf,
            Predicate = Predicate.GetPredicate(),
            PredicateTarget = TargetType.Target,
        };
}
