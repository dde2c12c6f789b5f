namespace QOVAFramework.Serialization;

/// <summary>The members of one union by key. Several assemblies may add to it.</summary>
internal sealed class UnionTable
{
    private readonly Dictionary<int, Type> members = [];

    public void Add(int key, Type member)
    {
        if (!members.TryAdd(key, member))
            throw new InvalidOperationException($"{member} and {members[key]} have the same union key, {key}.");
    }

    public List<(int Key, Type Member)> InKeyOrder() =>
        [.. members.OrderBy(entry => entry.Key).Select(entry => (entry.Key, entry.Value))];
}
