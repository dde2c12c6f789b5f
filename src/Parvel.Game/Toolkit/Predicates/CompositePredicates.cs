namespace Predicates;

/// <summary>Always holds.</summary>
[UnionKey(0)]
public sealed class TruePredicate : IPredicate
{
    public bool IsReady(EntityRef target, EntityRef owner) => true;
}

/// <summary>Holds when the inner predicate does not. Without one it never holds.</summary>
[UnionKey(1)]
public sealed class NotPredicate : IPredicate
{
    [Field(0)]
    public IPredicate? Predicate;

    // An inner predicate of an unknown kind is read from the wire as null, and asking it would throw.
    public bool IsReady(EntityRef target, EntityRef owner) => Predicate?.IsReady(target, owner) is false;
}

/// <summary>Holds when all of its predicates do, and so for an empty list.</summary>
[UnionKey(2)]
public sealed class AndPredicate : IPredicate
{
    [Field(0)]
    public List<IPredicate>? Predicates;

    public bool IsReady(EntityRef target, EntityRef owner) => Predicates.IsReady(target, owner);
}

/// <summary>Holds when one of its predicates does, and so never for an empty list.</summary>
[UnionKey(3)]
public sealed class OrPredicate : IPredicate
{
    [Field(0)]
    public List<IPredicate>? Predicates;

    public bool IsReady(EntityRef target, EntityRef owner)
    {
        for (var i = 0; i < Predicates?.Count; i++)
        {
            // A member of an unknown kind is read from the wire as null.
            if (Predicates[i]?.IsReady(target, owner) is true)
                return true;
        }

        return false;
    }
}

/// <summary>Asks the inner predicate with target and owner exchanged.</summary>
[UnionKey(4)]
public sealed class SwapPredicate : IPredicate
{
    [Field(1)]
    public IPredicate? Predicate;

    // As for NotPredicate: an inner predicate of an unknown kind is read as null.
    public bool IsReady(EntityRef target, EntityRef owner) => Predicate?.IsReady(owner, target) is true;
}
