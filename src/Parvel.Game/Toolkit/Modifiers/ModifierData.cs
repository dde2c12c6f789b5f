namespace QOVAFramework.Core;

[Flags]
public enum ModifierDataMask : byte
{
    None = 0,

    /// <summary>A container refuses a second, equal modifier.</summary>
    IsUnique = 1,

    /// <summary>Applies only while its predicates hold.</summary>
    IsCondition = 2,

    /// <summary>Applies only when the value is read for its child counter.</summary>
    IsComplex = 4,

    /// <summary>Applies once for each entity that its component filter finds.</summary>
    IsCollect = 8,
}

/// <summary>Which of the two parties of an action is meant.</summary>
public enum TargetType
{
    Self,
    Target,
}

/// <summary>When and how often a modifier applies. Predicates and hash arrays compare by identity.</summary>
public record struct ModifierData
{
    [Field(0)]
    public ModifierDataMask Mask;

    /// <summary>The entity that granted the modifier.</summary>
    [Field(1)]
    public Guid Owner;

    [Field(2)]
    public IPredicate? Predicate;

    [Field(3)]
    public TargetType PredicateTarget;

    [Field(4)]
    public int ChildCounterID;

    [Field(5)]
    public int[]? IncludeHash;

    [Field(6)]
    public int[]? ExcludeHash;

    [Field(7)]
    public bool IncludeMaskAsAny;

    [Field(8)]
    public bool ExcludeSelf;

    [Field(9)]
    public IPredicate? SecondPredicate;

    [Field(10)]
    public TargetType SecondPredicateTarget;

    public readonly ModifierData CopyWithOwner(Guid owner, bool isUnique) =>
        this with
        {
            Owner = owner,
            Mask = isUnique ? Mask | ModifierDataMask.IsUnique : Mask,
        };

    public override readonly string ToString() => $"{nameof(ModifierData)}:{Mask}|{Owner}";
}
