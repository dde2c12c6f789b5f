using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace Parvel.LocalServer;

/// <summary>Listens to one bot's tree: which nodes ran at its last thought, and which blackboard keys changed since.</summary>
public sealed class BotTrace : IDisposable
{
    private readonly List<BaseNode> nodes = [];
    private readonly List<(Guid Node, ActiveNodeInfo Info)> ran = [];
    private readonly Dictionary<string, string> changed = [];

    public BotTrace(Bot bot)
    {
        Bot = bot;
        Follow(bot.Tree);
        bot.Tree.Storage.KeyChanged += OnKeyChanged;
    }

    public Bot Bot { get; }

    /// <summary>
    /// The nodes of the last thought in the order in which they finished, so that a node comes after its children; none
    /// when the bot has not thought since.
    /// </summary>
    public Dictionary<Guid, ActiveNodeInfo>? TakeActiveNodes()
    {
        if (ran.Count == 0)
            return null;

        var active = new Dictionary<Guid, ActiveNodeInfo>(ran.Count);
        foreach (var (node, info) in ran)
            active.TryAdd(node, info);
        ran.Clear();
        return active;
    }

    public Dictionary<string, string> TakeChangedKeys()
    {
        var keys = new Dictionary<string, string>(changed);
        changed.Clear();
        return keys;
    }

    /// <summary>
    /// The title of the deepest node that was left running, else of the last action that succeeded, else of the last
    /// action at all; null when no action ran.
    /// </summary>
    public string? RunningTitle(Dictionary<Guid, ActiveNodeInfo> active)
    {
        var id = active.FirstOrDefault(node => node.Value.Status == State.Running).Key;
        if (id == Guid.Empty)
            id = active.LastOrDefault(node => node.Value.Status == State.Success && IsAction(node.Key)).Key;
        if (id == Guid.Empty)
            id = active.LastOrDefault(node => IsAction(node.Key)).Key;
        return nodes.Find(node => node.ID == id)?.Title;
    }

    private bool IsAction(Guid id) =>
        nodes.Find(node => node.ID == id) is BaseActionNode and not LinkToBehaviourTreeNode;

    public void Dispose()
    {
        foreach (var node in nodes)
            node.Updated -= OnNodeUpdated;
        Bot.Tree.Storage.KeyChanged -= OnKeyChanged;
    }

    private void Follow(BaseBehaviourTree tree)
    {
        foreach (var node in tree.Nodes)
        {
            node.Updated += OnNodeUpdated;
            nodes.Add(node);
            if (node is LinkToBehaviourTreeNode { LinkedBehaviourTree: { } linked })
                Follow(linked);
        }
    }

    private void OnNodeUpdated(object? sender, NodeUpdatedEventArgs update) =>
        ran.Add((update.Node.ID, new ActiveNodeInfo(update.Status, update.ConditionIndex)));

    private void OnKeyChanged(BlackboardKey key) => changed[key.Name] = key.GetValue();
}
