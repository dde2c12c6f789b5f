using System.Text;
using Data.Db;
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace Systems;

/// <summary>
/// A client launched with the developer's aids watches, in a battle, the bot nearest to its own hero: the client
/// listens to the battle server's debug shapes, the server sends a listener the running nodes and shapes of the bot
/// nearest to their hero, and an overlay shows what its record holds of that bot: its tree, the nodes that run and the
/// blackboard keys that changed. When the bot falls the next nearest is watched. The server sends them only when it was
/// started for developers. Only bots are watched: with none about, the panel is closed.
/// </summary>
public sealed class BotDebugViewSystem : BaseSystem, IClientSide, IUpdatable
{
    /// <summary>Between the running nodes, from the root down.</summary>
    public const string NodeSeparator = " › ";

    private const int ShownKeys = 8;

    private AIDebugComponent record = null!;
    private ConcurrencyList<EntityRef> heroes = null!;
    private Dictionary<Guid, (string Title, bool IsAction)>? nodes;
    private BotDebugMonoComponent? panel;

    /// <summary>The bot being watched, while the view is on.</summary>
    public EntityRef Watched { get; private set; }

    /// <summary>Whether the panel shows a bot.</summary>
    public bool IsOpen { get; private set; }

    public override void InitSystem()
    {
        record = Owner.GetOrAddComponent<AIDebugComponent>();
        heroes = Owner.World.Filter(QMasks.CharacterTagComponent);
    }

    public override void Dispose()
    {
        if (IsOpen)
            Stop();
        base.Dispose();
    }

    public void UpdateLocal()
    {
        if (!LaunchOptions.Current.ShowsDeveloperAids)
            return;
        // Out of a battle the panel goes, to open again in the next one.
        if (!LazyMainCharacter.TryGet(out _))
        {
            if (IsOpen)
                Stop();
            return;
        }

        // A bot that has gone is let go, and the next nearest taken, if any.
        if (Watched != default && !Watched.IsAlive())
            LetGo();
        if (Watched == default)
            Start();

        if (Watched.IsAlive())
        {
            FollowTheServersBot();
            Show();
        }
        else if (IsOpen)
            Stop();
    }

    /// <summary>The titles of the running nodes of a bot, from the root down.</summary>
    /// <remarks>The server lists the nodes of a thought as they finished, each after its children.</remarks>
    public IReadOnlyList<string> RunningNodes(Guid character) =>
        [
            .. (record.GetActiveNodes(character) ?? [])
                .Where(node => node.Value.Status == State.Running)
                .Reverse()
                .Select(node => Describe(node.Key).Title),
        ];

    /// <summary>A tree as the panel names it: its term, or its own name where it has none.</summary>
    public static string TreeTitle(string tree) => Localization.Has(tree) ? Localization.Translate(tree) : tree;

    /// <summary>
    /// The running nodes, from the root down, or else, between thoughts, the last action of the thought and the state
    /// it ended in; nothing before the record tells of one.
    /// </summary>
    private string NodesText(Guid character)
    {
        var running = RunningNodes(character);
        if (running.Count > 0)
            return string.Join(NodeSeparator, running);
        if (record.GetActiveNodes(character) is not { Count: > 0 } ran)
            return "";

        var actions = ran.Where(node => Describe(node.Key).IsAction).ToList();
        var (id, last) =
            actions.LastOrDefault(node => node.Value.Status == State.Success) is { Key: var done } found
            && done != Guid.Empty
                ? found
                : actions.LastOrDefault();
        return id == Guid.Empty ? "" : $"{Describe(id).Title} ({last.Status})";
    }

    private (string Title, bool IsAction) Describe(Guid node)
    {
        nodes ??= AllNodes(Owner.World.Debug);
        return nodes.GetValueOrDefault(node, (node.ToString(), false));
    }

    private void Start()
    {
        if (!LazyMainCharacter.TryGet(out var hero))
            return;

        if (Nearest(hero) is not { } bot)
            return;

        if (!IsOpen)
        {
            IsOpen = true;
            Owner.World.Command(new ShowUICommand { UIIdentifier = UIIdentifierMap.BotDebugUIIdentifier });
        }
        Watched = bot;
        record.ClearActiveNodes();
        Owner.World.GetSingleSystem<VisualDebugSystem>()?.Enable();
    }

    private void LetGo()
    {
        Watched = default;
        Owner.World.GetSingleSystem<VisualDebugSystem>()?.Disable();
    }

    private void Stop()
    {
        IsOpen = false;
        panel = null;
        LetGo();
        Owner.World.Command(new HideUICommand(UIIdentifierMap.BotDebugUIIdentifier));
    }

    /// <summary>
    /// The server picks the bot nearest to this hero by its own positions, which may tie differently from this
    /// client's; the panel follows the bot that the server reports on.
    /// </summary>
    private void FollowTheServersBot()
    {
        if (record.GetActiveNodes(Watched.GUID) is not null)
            return;
        foreach (var character in record.activeNodes.Keys)
        {
            if (Owner.World.TryGetEntityByID(character, out var bot))
            {
                Watched = bot;
                return;
            }
        }
    }

    /// <summary>The tree that the bot is known to run, from its component or else from what the server has said.</summary>
    private int TreeOf(EntityRef bot) =>
        bot.GetAIBehaviourComponent()?.BehaviourID
        ?? (record.keysChanging.TryGetValue(bot.GUID, out var trees) ? trees.Keys.FirstOrDefault() : 0);

    /// <summary>The living bot nearest to the hero. Only a bot has thoughts that the server could send.</summary>
    private EntityRef? Nearest(EntityRef hero)
    {
        EntityRef? nearest = null;
        var best = float.MaxValue;
        foreach (var other in heroes)
        {
            if (other == hero || !other.IsBot() || other.ContainsMask(QMasks.DeathTagComponent))
                continue;
            var distance = Vector3.DistanceSquared(other.WorldPosition, hero.WorldPosition);
            if (distance < best)
                (nearest, best) = (other, distance);
        }
        return nearest;
    }

    private void Show()
    {
        panel ??= Scenes.FindAll<BotDebugMonoComponent>().FirstOrDefault();
        if (panel is null)
            return;

        var tree = TreeOf(Watched);
        Write(panel.Title, TreeTitle(BehaviourTreeResolversMap.Instance?.Resolvers.GetValueOrDefault(tree).Name ?? ""));
        Write(panel.Running, NodesText(Watched.GUID));
        Write(panel.Keys, KeysOf(Watched.GUID, tree));
        // Until the record tells of the bot, there is nothing to show and no empty panel either.
        var shown =
            panel.Title.SceneObject.ActiveSelf
            || panel.Running.SceneObject.ActiveSelf
            || panel.Keys.SceneObject.ActiveSelf;
        panel.Title.SceneObject.Parent?.SetActive(shown);
    }

    // A line with nothing to show gives its room up, so that the panel closes up round the others.
    private static void Write(Label label, string text)
    {
        if (label.Text != text)
            label.Text = text;
        label.SceneObject.SetActive(text.Length > 0);
    }

    private string KeysOf(Guid character, int tree)
    {
        if (!record.keysChanging.TryGetValue(character, out var trees) || !trees.TryGetValue(tree, out var changes))
            return "";
        var text = new StringBuilder();
        foreach (var change in changes.TakeLast(ShownKeys))
            text.Append(change.KeyName).Append(" = ").AppendLine(change.KeyValue);
        return text.ToString().TrimEnd();
    }

    /// <summary>Every node of the data file's trees, which the server's bots share with this client.</summary>
    private static Dictionary<Guid, (string, bool)> AllNodes(QOVADebug debug)
    {
        var all = new Dictionary<Guid, (string, bool)>();
        foreach (var resolver in BehaviourTreeResolversMap.Instance?.Resolvers.Values.ToArray() ?? [])
        foreach (var node in resolver.ToBehaviourTree(debug).Nodes)
            all.TryAdd(node.ID, (node.Title, node is BaseActionNode and not LinkToBehaviourTreeNode));
        return all;
    }
}
