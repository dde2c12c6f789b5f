using System.Diagnostics.CodeAnalysis;

namespace QOVAFramework.Serialization;

/// <summary>The members of one union by key. Several assemblies may add to it.</summary>
internal sealed class UnionTable
{
    private readonly Dictionary<Type, int> _keys = [];
    private readonly Dictionary<int, Type> _members = [];

    public void Add(int key, Type member)
    {
        if (!_members.TryAdd(key, member))
            throw new InvalidOperationException($"{member} and {_members[key]} have the same union key, {key}.");
        _keys[member] = key;
    }

    public bool TryGetKey(Type member, out int key) => _keys.TryGetValue(member, out key);

    public bool TryGetMember(int key, [NotNullWhen(true)] out Type? member) => _members.TryGetValue(key, out member);
}
