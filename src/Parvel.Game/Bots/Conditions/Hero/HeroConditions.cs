/*
 * Tests a bot's counters, class, class category and seat. The counter test and ClassCondition
 * choose their entity through CheckTargetExtensions.In, which maps a CheckTarget to the tree's
 * owner, character or transport. The other two class tests read the owner they are given, and
 * compare RequiredResult with what CheckClassCondition.Outcome makes of the match. The seat test
 * reads the tree's character.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;

namespace QOVA.AI.Conditions;

/// <summary>Which of a tree's entities a condition looks at.</summary>
public enum CheckTarget
{
    Owner,
    Character,
    Transport,
}

[UnionKey(127)]
public sealed class CounterCondition : ICondition
{
    [Field(0)]
    public CheckTarget CheckCharacter;

    [Field(1)]
    public int CounterId;

    [Field(2)]
    public PredicateCheckType Compare;

    [Field(3)]
    public int Amount;

    /// <summary>
    /// An entity from which the counter can't be read fails under every comparison; it is not
    /// treated as holding 0.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        CheckCharacter.In(tree).TryGetAmount(CounterId, out var amount) && Compare.Check(amount, Amount);
}

[UnionKey(128)]
public sealed class ClassCondition : ICondition
{
    [Field(0)]
    public CheckTarget TargetEntity;

    [Field(1)]
    public int ClassId;

    [Field(2)]
    public bool Invert;

    /// <summary>
    /// The last line reads as (ids are equal) != Invert, so Invert flips the class match alone. An
    /// entity that is dead or has no class info gives false with or without it.
    /// </summary>
    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        TargetEntity.In(tree) is var entity
        && entity.IsAlive()
        && entity.GetClassInfoComponent() is { } info
        && info.GetActualClass().ClassId == ClassId != Invert;
}

[UnionKey(116)]
public sealed class CheckClassCondition : ICondition
{
    [Field(0)]
    public int ClassId;

    [Field(1)]
    public CompareType RequiredResult;

    public enum CompareType
    {
        Equal,
        NotEqual,
    }

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        RequiredResult == Outcome(owner.GetClassInfoComponent().GetActualClass().ClassId == ClassId);

    internal static CompareType Outcome(bool matches) => matches ? CompareType.Equal : CompareType.NotEqual;
}

[UnionKey(117)]
public sealed class CheckClassCategoryCondition : ICondition
{
    [Field(0)]
    public ClassCategory Category;

    [Field(1)]
    public CheckClassCondition.CompareType RequiredResult;

    /// <summary>The owner's world's config, taken at the first call; each bot's tree holds its own copy.</summary>
    private ClassCategoriesConfigComponent? classCategories;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target)
    {
        classCategories ??= owner.World.GetSingleComponent<ClassCategoriesConfigComponent>();
        var classes = classCategories.GetClassesByCategory(Category);
        // A category without a list of classes counts as no match, so it fails Equal and passes
        // NotEqual.
        return RequiredResult
            == CheckClassCondition.Outcome(
                classes?.Contains(owner.GetClassInfoComponent().GetActualClass().ClassId) == true
            );
    }
}

[UnionKey(140)]
public sealed class IsSeatCondition : ICondition
{
    [Field(0)]
    public bool InvertResult;

    public bool IsTrue(BaseBehaviourTree tree, EntityRef owner, EntityRef target) =>
        tree.Character.ContainsMask<CharacterOccupiedTagComponent>() != InvertResult;
}

internal static class CheckTargetExtensions
{
    /// <summary>
    /// A value outside the three names gives the caller's fallback, or the default entity if none
    /// is passed. PredicateCondition relies on this to keep the target it was called with.
    /// </summary>
    public static EntityRef In(this CheckTarget which, BaseBehaviourTree tree, EntityRef otherwise = default) =>
        which switch
        {
            CheckTarget.Owner => tree.Owner,
            CheckTarget.Character => tree.Character,
            CheckTarget.Transport => tree.Transport,
            _ => otherwise,
        };
}
