/*
 * Converts a behaviour tree to and from a flat record in which nodes are linked by id rather than
 * by reference. Create stores the nodes and the names and type hashes of the blackboard keys, but
 * not the values those keys hold. ToBehaviourTree declares the blackboards first, then creates the
 * empty nodes, fills them, and looks up the root last.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace QOVAFramework.Core;

/// <summary>A behaviour tree as the data file holds it.</summary>
public record struct BehaviourTreeResolver(
    [Field(0)] int ID,
    [Field(1)] string? Name,
    [Field(2)] Guid Root,
    [Field(3)] List<Guid>? Nodes,
    [Field(4)] List<NodeResolver>? NodeResolvers,
    [Field(5)] int BlackboardID,
    [Field(6)] List<BehaviourTreeResolver.KeyData?>? BlackboardKeys,
    [Field(7)] int TeamBlackboardID,
    [Field(8)] List<BehaviourTreeResolver.KeyData?>? TeamBlackboardKeys
)
{
    public static BehaviourTreeResolver Create(BaseBehaviourTree tree)
    {
        (tree as IBeforeSerializationComponent)?.BeforeSync();
        // Stays null for a tree without team storage, and so does the key list below.
        // ToBehaviourTree picks the tree type by that null, so an empty list still means a team
        // tree.
        var team = (tree as TeamBehaviourTree)?.TeamStorage;
        return new BehaviourTreeResolver(
            tree.ID,
            tree.Name,
            tree.Root?.ID ?? throw new InvalidOperationException($"The tree '{tree.Name}' has no root."),
            tree.Nodes.ConvertAll(node => node.ID),
            tree.Nodes.ConvertAll(NodeResolver.Create),
            tree.Storage.ID,
            [.. tree.Storage.CreateKeyDatas()],
            team?.ID ?? 0,
            team is null ? null : [.. team.CreateKeyDatas()]
        );
    }

    /// <summary>Builds a new tree that has not run yet.</summary>
    public readonly BaseBehaviourTree ToBehaviourTree(QOVADebug debug)
    {
        BaseBehaviourTree tree = TeamBlackboardKeys is null
            ? new BehaviourTree()
            : new TeamBehaviourTree { TeamStorage = Declare<TeamBlackboard>(TeamBlackboardID, TeamBlackboardKeys) };
        (tree.ID, tree.Name, tree.Debug) = (ID, Name ?? "", debug);
        tree.Storage = Declare<Blackboard>(BlackboardID, BlackboardKeys);

        // All nodes exist before any is filled, so that a node can refer to a later one.
        var records = NodeResolvers ?? [];
        tree.Nodes.AddRange(records.Select(record => record.CreateEmptyNode()));
        foreach (var record in records)
        {
            var node = tree.FindNode(record.ID)!;
            record.Fill(node, tree.Nodes, debug);
            tree.Adopt(node);
        }

        // A node of another type leaves the root null rather than throwing, and Create refuses to
        // write a tree in that state.
        tree.Root = tree.FindNode(Root) as RootNode;
        return tree;
    }

    private static T Declare<T>(int id, List<KeyData?>? keys)
        where T : BaseBlackboard, new()
    {
        var blackboard = new T { ID = id };
        // A null entry passes on a null name, which AddKey ignores; a repeated name keeps the type
        // hash of its first entry.
        foreach (var key in keys ?? [])
            blackboard.AddKey(key?.Name, key?.TypeHash ?? 0);
        return blackboard;
    }

    public sealed class KeyData
    {
        [Field(0)]
        public string? Name;

        [Field(1)]
        public int TypeHash;
    }
}
