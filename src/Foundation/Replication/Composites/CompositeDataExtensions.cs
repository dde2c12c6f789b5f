namespace Foundation;

/// <summary>The walk over a composite that every visitor makes.</summary>
internal static class CompositeDataExtensions
{
    /// <summary>The positions of the children that take part under a policy, each with its own policy.</summary>
    public static IEnumerable<(int Index, IPolicy Policy)> Accepted<T>(
        this ICompositeDataProvider<T> data,
        IPolicy policy
    )
        where T : IData
    {
        for (var index = 0; index < data.Count; index++)
        {
            if (policy.TryGet(data.GetKey(index), out var childPolicy))
                yield return (index, childPolicy);
        }
    }
}
