using System.Diagnostics.CodeAnalysis;

namespace QOVAFramework.AI;

/// <summary>
/// A tree's memory: values under lower-case names, which every lookup lower-cases first, so that they match in any
/// case. Blank names are ignored.
/// </summary>
public abstract class BaseBlackboard : Asset
{
    private readonly OrderedDictionary<string, BlackboardKey> keyValues = new(StringComparer.Ordinal);
    private readonly Dictionary<int, List<string>> keyNameCache = [];

    public event Action<BlackboardKey>? KeyChanged;

    public enum KeyType
    {
        Boolean = 1,
        Vector3,
        EntityRef,
        ListOfEntities,
        Float,
    }

    public int ID { get; set; }

    public int KeysCount => keyValues.Count;

    /// <summary>Declares the authored keys.</summary>
    public IEnumerable<Key> Keys
    {
        init
        {
            foreach (var key in value)
                AddKey(key.Name, KeyTypeToHash(key.Type));
        }
    }

    public static int KeyTypeToHash(KeyType keyType) =>
        IndexGenerator.GetIndexForType(
            keyType switch
            {
                KeyType.Boolean => typeof(bool),
                KeyType.Vector3 => typeof(Vector3),
                KeyType.EntityRef => typeof(EntityRef),
                KeyType.ListOfEntities => typeof(List<EntityRef>),
                KeyType.Float => typeof(float),
                _ => throw new ArgumentOutOfRangeException(nameof(keyType), keyType, null),
            }
        );

    /// <summary>Declares a key, unless there is one of that name.</summary>
    public BlackboardKey? AddKey(string? keyName, int typeHash)
    {
        if (string.IsNullOrWhiteSpace(keyName))
            return null;

        var name = keyName.ToLowerInvariant();
        if (!keyValues.TryGetValue(name, out var key))
            keyValues[name] = key = new BlackboardKey(name, typeHash);
        return key;
    }

    /// <exception cref="KeyNotFoundException">The key is not declared.</exception>
    public BlackboardKey? GetKeyValue(string? keyName) =>
        string.IsNullOrWhiteSpace(keyName) ? null : keyValues[keyName.ToLowerInvariant()];

    public IEnumerable<BlackboardKey> GetKeyValue() => keyValues.Values;

    public IEnumerable<BehaviourTreeResolver.KeyData> CreateKeyDatas() =>
        keyValues.Values.Select(key => new BehaviourTreeResolver.KeyData { Name = key.Name, TypeHash = key.TypeHash });

    /// <summary>The names of the keys of one value type, or of all, as they were when first asked for.</summary>
    public List<string> GetKeyNames(Type? type = null)
    {
        var hash = type is null ? 0 : IndexGenerator.GetIndexForType(type);
        if (!keyNameCache.TryGetValue(hash, out var names))
            keyNameCache[hash] = names = [
                .. keyValues.Values.Where(key => hash == 0 || key.TypeHash == hash).Select(key => key.Name),
            ];
        return names;
    }

    public void SetValue<T>(string? keyName, T value)
    {
        var key = Find(keyName) ?? AddKey(keyName, IndexGenerator.GetIndexForType(typeof(T)));
        if (key is not null && key.Set(value))
            KeyChanged?.Invoke(key);
    }

    public bool TryGetValue<T>(string? keyName, [NotNullWhen(true)] out T? value)
    {
        value = default;
        return Find(keyName)?.TryGet(out value) == true;
    }

    /// <summary>Whether the key holds an entity that still exists.</summary>
    public bool TryGetAlive(string? keyName, out EntityRef entity) =>
        TryGetValue(keyName, out entity) && entity.IsAlive();

    public void ResetValue(string? keyName)
    {
        if (Find(keyName) is not { } key)
            return;

        key.Reset();
        KeyChanged?.Invoke(key);
    }

    public void ResetValues(params ReadOnlySpan<string?> keyNames)
    {
        foreach (var keyName in keyNames)
            ResetValue(keyName);
    }

    public void ResetAllValues()
    {
        foreach (var key in keyValues.Values)
        {
            key.Reset();
            KeyChanged?.Invoke(key);
        }
    }

    private BlackboardKey? Find(string? keyName) =>
        !string.IsNullOrWhiteSpace(keyName) && keyValues.TryGetValue(keyName.ToLowerInvariant(), out var key)
            ? key
            : null;

    public sealed record Key(string Name, KeyType Type = KeyType.Boolean);
}

/// <summary>One tree's own memory.</summary>
public sealed class Blackboard : BaseBlackboard
{
    /// <summary>A blackboard with the same id and keys, all unset.</summary>
    public Blackboard Clone()
    {
        var copy = new Blackboard { ID = ID };
        foreach (var key in GetKeyValue())
            copy.AddKey(key.Name, key.TypeHash);
        return copy;
    }
}

/// <summary>The memory that all bots of a team share.</summary>
public sealed class TeamBlackboard : BaseBlackboard;
