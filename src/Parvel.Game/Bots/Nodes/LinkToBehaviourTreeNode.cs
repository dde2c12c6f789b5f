using Data.Db;

namespace QOVAFramework.AI.Nodes;

/// <summary>Runs another tree of the data file with this one's drivers, and with its blackboard if the ids agree.</summary>
public sealed class LinkToBehaviourTreeNode : BaseActionNode
{
    [SerializeItemResolver]
    public int linkedBehaviourTreeId = -1;

    [SerializeItemResolver]
    public bool replaceReturnState;

    [SerializeItemResolver]
    public State returnableState = State.Continue;

    public BaseBehaviourTree? LinkedBehaviourTree { get; private set; }

    public override void Init(BaseBehaviourTree tree)
    {
        base.Init(tree);
        if (
            BehaviourTreeResolversMap.Instance is { } map
            && map.Resolvers.TryGetValue(linkedBehaviourTreeId, out var record)
        )
            LinkedBehaviourTree = record.ToBehaviourTree(tree.Debug);
    }

    // The blackboard is joined only now, when a tree that is itself linked has the one that it will keep: joined as
    // it was built, a tree linked inside a linked tree held on to the blackboard that its parent then gave up for its
    // own parent's, and wrote its keys where no other tree read them.
    protected override void OnStart()
    {
        if (LinkedBehaviourTree is not { } linked)
            return;

        var tree = BehaviourTree;
        if (linked.Storage.ID == Storage.ID)
            linked.Storage = Storage;
        linked.Init(Owner, Movement, tree.WhiteAttack, tree.PrimarySkill, tree.SecondarySkill, tree.UltimateSkill);
    }

    protected override State OnUpdate()
    {
        if (LinkedBehaviourTree is null)
            return State.Continue;

        var answer = LinkedBehaviourTree.Update();
        return replaceReturnState ? returnableState : answer;
    }
}
