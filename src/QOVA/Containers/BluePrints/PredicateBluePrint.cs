namespace QOVAFramework.Engine;

/// <summary>Authored data that yields one predicate, shared by all its users.</summary>
public abstract class PredicateBluePrint : Asset
{
    public abstract IPredicate GetPredicate();
}

public abstract class PredicateBluePrintContainer<T> : PredicateBluePrint
    where T : class, IPredicate, new()
{
    private bool filled;

    /// <summary>The predicate itself, whose plain fields are authored directly.</summary>
    public T predicate { get; init; } = new();

    public override IPredicate GetPredicate()
    {
        if (!filled)
            FillPredicate();
        filled = true;
        return predicate;
    }

    /// <summary>Turns the blueprint's references into the plain values that the predicate holds.</summary>
    protected virtual void FillPredicate() { }
}
