using System.Diagnostics.CodeAnalysis;

namespace Foundation;

/// <summary>Decides which children of a composite take part in a walk, and under which policy of their own.</summary>
public interface IPolicy
{
    bool TryGet(string key, [NotNullWhen(true)] out IPolicy? policy);
}

/// <summary>Takes in the whole subtree.</summary>
public sealed class AllKeysPolicy : IPolicy
{
    public static AllKeysPolicy Instance { get; } = new();

    public bool TryGet(string key, out IPolicy policy)
    {
        policy = this;
        return true;
    }
}

/// <summary>Takes in only the listed children.</summary>
public sealed class KeysPolicy(IReadOnlyDictionary<string, IPolicy> policies) : IPolicy
{
    /// <summary>Takes in these children, each with its whole subtree.</summary>
    public static KeysPolicy Of(params string[] keys) =>
        new(keys.ToDictionary(key => key, IPolicy (_) => AllKeysPolicy.Instance));

    /// <summary>A policy that also takes in one more child, under a policy of its own.</summary>
    public KeysPolicy With(string key, IPolicy policy) =>
        new(new Dictionary<string, IPolicy>(policies) { [key] = policy });

    public bool TryGet(string key, [NotNullWhen(true)] out IPolicy? policy) => policies.TryGetValue(key, out policy);
}
