using System.Globalization;
using System.Text;
using Data.Db;
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace Systems;

/// <summary>
/// A client launched with the developer's aids watches, in a battle, the bot nearest to its own hero: the client
/// listens to the battle server's debug shapes, the server sends a listener the running nodes and shapes of the bot
/// nearest to their hero, and an overlay names the node that runs and the blackboard keys that changed. When the bot
/// falls the next nearest is watched. The server sends them only when it was started for developers. Only bots are
/// watched: with none about, the panel says so.
/// </summary>
public sealed class BotDebugViewSystem : BaseSystem, IClientSide, IUpdatable
{
    public const string WaitingText = "Waiting for the server…";
    public const string RunningPrefix = "Running: ";
    public const string RanPrefix = "Ran: ";
    public const string NoBotText = "No bot to watch";

    private const int ShownKeys = 8;

    private AIDebugComponent record = null!;
    private ConcurrencyList<EntityRef> heroes = null!;
    private Dictionary<Guid, (string Title, bool IsAction)>? nodes;
    private BotDebugMonoComponent? panel;
    private DebugCharacterListenerSystem? listener;
    private string heroText = "";

    /// <summary>The bot being watched, while the view is on.</summary>
    public EntityRef Watched { get; private set; }

    /// <summary>Whether the panel shows, for a bot or to say that there is none.</summary>
    public bool IsOpen { get; private set; }

    public override void InitSystem()
    {
        record = Owner.GetOrAddComponent<AIDebugComponent>();
        heroes = Owner.World.Filter(QMasks.CharacterTagComponent);
        if (Owner.TryGetSystem(out listener))
            listener.HeroChanged += ShowHero;
    }

    public override void Dispose()
    {
        listener?.HeroChanged -= ShowHero;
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
            ShowNoBot();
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

    private void ShowHero(int classId, int tierId, int level)
    {
        var name = Owner.World.GetSingleComponent<ClassDescriptionsComponent>()?.Find(classId) is { } described
            ? Localization.Translate(described.Name)
            : ClassIdentifierMap.Names.GetValueOrDefault(classId, $"{classId}");
        // Tiers count from the default one, before the first.
        var tier =
            tierId <= ClassTierIdentifierMap.ClassTier_Default
                ? "base"
                : $"T{tierId - ClassTierIdentifierMap.ClassTier_0}";
        heroText = string.Create(CultureInfo.InvariantCulture, $"You · {name} · {tier} · level {level}");
    }

    /// <summary>The running nodes, or else the last action of the thought and how it ended.</summary>
    private string NodesText(Guid character)
    {
        var running = RunningNodes(character);
        if (running.Count > 0)
            return $"{RunningPrefix}{string.Join(" › ", running)}";
        if (record.GetActiveNodes(character) is not { Count: > 0 } ran)
            return WaitingText;

        var actions = ran.Where(node => Describe(node.Key).IsAction).ToList();
        var (id, last) =
            actions.LastOrDefault(node => node.Value.Status == State.Success) is { Key: var done } found
            && done != Guid.Empty
                ? found
                : actions.LastOrDefault();
        return id == Guid.Empty ? WaitingText : $"{RanPrefix}{Describe(id).Title} ({last.Status})";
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

        if (!IsOpen)
        {
            IsOpen = true;
            Owner.World.Command(new ShowUICommand { UIIdentifier = UIIdentifierMap.BotDebugUIIdentifier });
        }
        if (Nearest(hero) is not { } bot)
            return;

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
        var treeName = TreeTitle(BehaviourTreeResolversMap.Instance?.Resolvers.GetValueOrDefault(tree).Name ?? "");
        var side = FactionComponent.FactionOf(Watched) == 0 ? "left" : "right";
        panel.Hero.Text = heroText;
        panel.Title.Text = $"Bot · {treeName} · {side}";

        panel.Running.Text = NodesText(Watched.GUID);
        panel.Keys.Text = KeysOf(Watched.GUID, tree);
        ShowThoughts(true);
    }

    private void ShowNoBot()
    {
        panel ??= Scenes.FindAll<BotDebugMonoComponent>().FirstOrDefault();
        if (panel is null)
            return;
        panel.Hero.Text = heroText;
        panel.Title.Text = NoBotText;
        ShowThoughts(false);
    }

    private void ShowThoughts(bool shown)
    {
        panel!.Running.SceneObject.SetActive(shown);
        panel.Keys.SceneObject.SetActive(shown);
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
