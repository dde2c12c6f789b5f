namespace Network;

/// <summary>Picks one of several candidates, or none.</summary>
public interface ISelector<T>
    where T : class
{
    T? Select(IReadOnlyCollection<T> items);
}

/// <summary>Picks the first preferred candidate, and failing that the last of all.</summary>
public sealed class FirstPredicateOrLastSelector<T>(Func<T, bool> predicate) : ISelector<T>
    where T : class
{
    public T? Select(IReadOnlyCollection<T> items) => items.FirstOrDefault(predicate) ?? items.LastOrDefault();
}
