using QOVAFramework.AI;

namespace Components;

/// <summary>
/// What the battle server last said of the bots that a developer watches: the nodes of each one's tree that ran, and
/// the blackboard keys that changed, by tree.
/// </summary>
public sealed class AIDebugComponent : BaseComponent, IClientSide
{
    private const int Capacity = 50;

    public Dictionary<Guid, Dictionary<Guid, ActiveNodeInfo>?> activeNodes = new(Capacity);
    public Dictionary<Guid, Dictionary<int, List<KeyChange>>> keysChanging = new(Capacity);

    public void SetActiveNodes(Guid character, Dictionary<Guid, ActiveNodeInfo>? nodes)
    {
        // The map handed in may be the one held already; clearing it then would lose the nodes just received.
        if (activeNodes.TryGetValue(character, out var old) && old != nodes)
            old?.Clear();
        activeNodes[character] = nodes;
    }

    public Dictionary<Guid, ActiveNodeInfo>? GetActiveNodes(Guid character) => activeNodes.GetValueOrDefault(character);

    public void ClearActiveNodes() => activeNodes.Clear();

    /// <summary>Keeps one change a key name: a later value replaces the earlier, whose side and team stay.</summary>
    public void AddKeyValueChange(
        Guid character,
        int behaviourTreeId,
        string keyName,
        string keyValue,
        bool isTeam,
        int faction
    )
    {
        if (!keysChanging.TryGetValue(character, out var trees))
            keysChanging[character] = trees = [];
        if (!trees.TryGetValue(behaviourTreeId, out var changes))
            trees[behaviourTreeId] = changes = [];

        foreach (var change in changes)
        {
            if (change.KeyName == keyName)
            {
                change.KeyValue = keyValue;
                return;
            }
        }
        changes.Add(new KeyChange(keyName, keyValue, isTeam, faction));
    }

    /// <summary>Finds a key by its lower-case name, the form in which blackboards keep their keys.</summary>
    public bool TryGetKeyValueChange(Guid character, int behaviourTreeId, string keyName, out string? value)
    {
        value = null;
        if (!keysChanging.TryGetValue(character, out var trees) || !trees.TryGetValue(behaviourTreeId, out var changes))
            return false;

        var lower = keyName.ToLowerInvariant();
        foreach (var change in changes)
        {
            if (change.KeyName == lower)
            {
                value = change.KeyValue;
                return true;
            }
        }
        return false;
    }

    public bool TryGetTeamKeyValueChange(int faction, string keyName, out string? value)
    {
        foreach (var trees in keysChanging.Values)
        foreach (var changes in trees.Values)
        foreach (var change in changes)
        {
            if (change.IsTeam && change.Faction == faction && change.KeyName == keyName)
            {
                value = change.KeyValue;
                return true;
            }
        }
        value = null;
        return false;
    }
}

/// <summary>A blackboard key's latest value, as the server put it in words.</summary>
public sealed class KeyChange(string keyName, string keyValue, bool isTeam, int faction)
{
    public string KeyName = keyName;
    public string KeyValue = keyValue;
    public bool IsTeam = isTeam;
    public int Faction = faction;
}
