namespace Components;

/// <summary>Carries a predicate list that is nested in another component through that component's record.</summary>
public static class ForwardedPredicates
{
    public static ForwardDataSequence ToForwardData(this PredicatesComponent predicates) =>
        ResolversMap.Instance.SerializeComponent(predicates);

    /// <summary>No bytes at all, as a short record gives, mean no predicates.</summary>
    public static void FillFrom(this PredicatesComponent predicates, ForwardDataSequence bytes)
    {
        if (bytes.Length == 0)
            predicates.Release();
        else
            ResolversMap.Instance.FillComponentFromBytes(bytes, predicates);
    }
}
