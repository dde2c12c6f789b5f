using System.Diagnostics.CodeAnalysis;

namespace QOVAFramework.Serialization;

/// <summary>The members of one union by key. Several assemblies may add to it.</summary>
internal sealed class UnionTable
{
    private readonly Dictionary<Type, int> keys = [];
    private readonly Dictionary<int, Type> members = [];

    public void Add(int key, Type member)
    {
        if (!members.TryAdd(key, member))
            throw new InvalidOperationException($"{member} and {members[key]} have the same union key, {key}.");
        keys[member] = key;
    }

    public bool TryGetKey(Type member, out int key) => keys.TryGetValue(member, out key);

    public bool TryGetMember(int key, [NotNullWhen(true)] out Type? member) => members.TryGetValue(key, out member);
}
