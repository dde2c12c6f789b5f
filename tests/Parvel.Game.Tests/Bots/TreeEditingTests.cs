/*
 * Checks edits made to a behaviour tree in memory: restoring a node's saved state, joining and
 * parting nodes, and deriving a node's display name. ResettableNode gives the tests a way to the
 * protected save and load steps of BaseNode.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace Parvel.Game.Tests;

public sealed class TreeEditingTests
{
    [Fact]
    public void A_reset_node_keeps_its_tree_id_and_place_once()
    {
        var tree = new BehaviourTree();
        var node = tree.AddNode<ResettableNode>();
        node.Position = new Vector2(3, 4);
        var (id, place) = (node.ID, node.Position);
        node.Save();

        (node.ID, node.Position) = (Guid.NewGuid(), Vector2.Zero);
        node.Load();
        Assert.Equal((id, place, tree), (node.ID, node.Position, node.BehaviourTree));

        // The first Load used up the saved state, so a second one must leave the new id alone.
        node.ID = Guid.NewGuid();
        node.Load();
        Assert.NotEqual(id, node.ID);
    }

    [Fact]
    public void Transitions_join_a_child_once_and_a_root_forgets_its_child_whatever_is_named()
    {
        var tree = new BehaviourTree();
        var (root, selector, child) = (
            tree.AddNode<RootNode>(),
            tree.AddNode<SelectorNode>(),
            tree.AddNode<RootNode>()
        );
        tree.AddTransition(selector, child);
        tree.AddTransition(selector, child);
        tree.AddTransition(root, selector);
        Assert.Equal((1, selector), (selector.Children.Count, root.Child));

        // The root's child is the selector, not the node named here, and it is dropped all the
        // same.
        tree.RemoveTransition(root, child);
        Assert.Null(root.Child);
        Assert.Equal((false, 3), (tree.RemoveNode(Guid.NewGuid()), tree.Nodes.Count));
    }

    [Fact]
    public void A_name_that_is_only_the_suffix_is_worked_out_again_when_read()
    {
        var node = new ResettableNode { Name = "Node" };
        Assert.Equal("", node.NodeName);

        // The empty result above must not stick. Without its suffix the name is FindNPC, and a run
        // of capitals is split only before its last one, which gives "Find NP C".
        node.Name = "FindNPCNode";
        Assert.Equal("Find NP C", node.NodeName);
    }

    private sealed class ResettableNode : BaseNode
    {
        public void Save() => SaveSerializeCache();

        public void Load() => LoadSerializeCache();

        protected override State OnUpdate() => State.Success;
    }
}
