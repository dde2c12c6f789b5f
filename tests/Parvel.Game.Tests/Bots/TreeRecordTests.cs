/*
 * Pins the serialized form of the tree, node and key records, then builds trees from such records.
 * AssertBytes compares a record with its hex text, Read turns hex text back into a record, and
 * ToBehaviourTree makes the tree. The tests share one Debug object, which ToBehaviourTree takes as
 * its argument.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;
using static Parvel.Game.Tests.WireHex;

namespace Parvel.Game.Tests;

/// <summary>The bytes of the tree data file's records, and the tree that each record builds.</summary>
public sealed class TreeRecordTests
{
    private const string EmptyGuid = "d924 30303030303030302d303030302d303030302d303030302d303030303030303030303030";

    private static readonly QOVADebug Debug = new(new QOVADebugEngineSide());

    [Fact]
    public void The_records_have_their_agreed_bytes_and_a_nil_record_is_refused()
    {
        AssertBytes("92 a6 746172676574 cd012c", new BehaviourTreeResolver.KeyData { Name = "target", TypeHash = 300 });
        AssertBytes($"99 00 c0 {EmptyGuid} c0 c0 00 c0 00 c0", new BehaviourTreeResolver());
        AssertBytes($"94 00 {EmptyGuid} c0 c0", new NodeResolver());
        // A nil inside a list of nullable records reads as null, whereas a bare nil read as the
        // record itself must throw.
        Assert.Equal([null], Read<List<BehaviourTreeResolver.KeyData?>>("91 c0"));

        // ToString also prints inner exceptions, so the message is found even when the serializer
        // wraps it.
        foreach (var read in new Action[] { () => Read<BehaviourTreeResolver>("c0"), () => Read<NodeResolver>("c0") })
            Assert.Contains("typecode is null, struct not supported", Assert.ThrowsAny<Exception>(read).ToString());
    }

    [Fact]
    public void Only_a_present_team_key_list_builds_a_team_tree()
    {
        var keys = "91 92 a3 4b6579 05";
        // Both records carry 4 as the team blackboard id and differ only in the last element: an
        // empty list here, nil in the next one. Presence of the list decides the tree's type, not
        // its length or the id.
        var team = Read<BehaviourTreeResolver>($"99 07 a161 {EmptyGuid} c0 c0 03 {keys} 04 90").ToBehaviourTree(Debug);
        var plain = Read<BehaviourTreeResolver>($"99 07 a161 {EmptyGuid} c0 c0 03 c0 04 c0").ToBehaviourTree(Debug);
        // The array header counts the elements: ten here, where the record has nine, and five in
        // the next one. The extra element is skipped, and fields that are absent keep their
        // defaults.
        var longer = Read<BehaviourTreeResolver>($"9a 07 a161 {EmptyGuid} c0 c0 03 c0 04 90 05");
        var shorter = Read<BehaviourTreeResolver>($"95 07 a161 {EmptyGuid} c0 c0");

        var teamStorage = Assert.IsType<TeamBehaviourTree>(team).TeamStorage!;
        Assert.Equal((4, 0), (teamStorage.ID, teamStorage.KeysCount));
        Assert.Equal((7, "a", 3, 1), (team.ID, team.Name, team.Storage.ID, team.Storage.KeysCount));
        Assert.IsType<BehaviourTree>(plain);
        Assert.Equal((3, 0), (plain.Storage.ID, plain.Storage.KeysCount));
        Assert.Equal((4, 0), (longer.TeamBlackboardID, longer.TeamBlackboardKeys?.Count));
        Assert.Equal(
            (0, null, 0, null),
            (shorter.BlackboardID, shorter.BlackboardKeys, shorter.TeamBlackboardID, shorter.TeamBlackboardKeys)
        );
        Assert.IsType<BehaviourTree>(shorter.ToBehaviourTree(Debug));
    }

    [Fact]
    public void Built_nodes_keep_their_stored_ids_and_only_a_root_node_becomes_the_root()
    {
        var (rootId, otherId) = (Guid.NewGuid(), Guid.NewGuid());
        NodeResolver Record<T>(Guid id) => new(AINodesMap.TypeIds[typeof(T)], id, [], []);
        var record = new BehaviourTreeResolver
        {
            ID = 1,
            Root = rootId,
            NodeResolvers = [Record<RootNode>(rootId), Record<SelectorNode>(otherId)],
        };

        var tree = record.ToBehaviourTree(Debug);

        Assert.Equal([rootId, otherId], tree.Nodes.Select(node => node.ID));
        Assert.Equal(rootId, tree.Root?.ID);
        // The stored root id must belong to a RootNode. An id that names the selector, or no node
        // at all, leaves the tree without a root instead of failing.
        Assert.Null((record with { Root = otherId }).ToBehaviourTree(Debug).Root);
        Assert.Null((record with { Root = Guid.NewGuid() }).ToBehaviourTree(Debug).Root);
    }
}
