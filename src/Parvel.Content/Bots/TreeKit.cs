using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;
using QOVAFramework.AI.Nodes;

namespace Parvel.Content;

/// <summary>The words in which behaviour trees are described.</summary>
public static class TreeKit
{
    public static BaseNode Succeed => InTurn();

    public static BaseNode Fail => FirstOf();

    public static int IdOf(string name) => IndexGenerator.GetIndexForString(name);

    /// <summary>A bot's tree. Its id is the hash of its name, and its keys are those that its nodes name.</summary>
    public static BehaviourTree Tree(string name, BaseNode top) => Assemble(new BehaviourTree(), name, top);

    public static TeamBehaviourTree TeamTree(string name, BaseBlackboard.Key[] teamKeys, BaseNode top) =>
        Assemble(new TeamBehaviourTree { TeamBlackboard = new TeamBlackboard { Keys = teamKeys } }, name, top);

    /// <summary>Tries each in turn until one succeeds.</summary>
    public static BaseNode FirstOf(params IEnumerable<BaseNode> children) =>
        new SelectorNode { Children = [.. children] };

    /// <summary>Runs each in turn until one fails. A step that its conditions hold back is passed over.</summary>
    public static BaseNode InTurn(params IEnumerable<BaseNode> children) =>
        new SequencerNode { Children = [.. children] };

    /// <summary>Runs a node and succeeds, whatever comes of it.</summary>
    public static BaseNode Always(BaseNode node) => FirstOf(node, Succeed);

    /// <summary>Succeeds if all the conditions hold, and fails otherwise.</summary>
    public static BaseNode Require(params ICondition[] conditions) => FirstOf(Succeed.If(conditions));

    /// <summary>Fails if the condition holds, and succeeds otherwise.</summary>
    public static BaseNode Unless(ICondition condition) => InTurn(Fail.If(condition));

    /// <summary>Runs another tree, which has a blackboard of its own.</summary>
    public static BaseNode Run(string treeName) =>
        new LinkToBehaviourTreeNode { linkedBehaviourTreeId = IdOf(treeName) };

    public static BaseNode If(this BaseNode node, params ICondition[] conditions)
    {
        node.Conditions.AddRange(conditions);
        return node;
    }

    public static ICondition Either(params ICondition[] conditions) => new OrCondition { Conditions = [.. conditions] };

    public static ICondition Both(params ICondition[] conditions) => new AndCondition { Conditions = [.. conditions] };

    public static int[] Having(params QOVAMask[] components) => [.. components.Select(mask => mask.TypeHashCode)];

    public static List<IPredicate> Where(params PredicateBluePrint[] predicates) =>
        [.. predicates.Select(each => each.GetPredicate())];

    private static T Assemble<T>(T tree, string name, BaseNode top)
        where T : BaseBehaviourTree
    {
        (tree.Name, tree.ID, tree.Storage.ID) = (name, IdOf(name), IdOf(name));
        tree.Root = tree.AddNode<RootNode>();
        tree.AddTransition(tree.Root, top);
        Add(tree, top);

        // Ids that follow from a node's place make the baked file, and with it every seeded match, repeatable.
        foreach (var (index, node) in tree.Nodes.Index())
            node.ID = new Guid(tree.ID, (short)index, 0, new byte[8]);
        return tree;
    }

    private static void Add(BaseBehaviourTree tree, BaseNode node)
    {
        tree.AddNode(node);
        DeclareKeys(tree, node);
        node.Conditions.ForEach(condition => DeclareKeys(tree, condition));
        (node as BaseCompositeNode)?.Children.ForEach(child => Add(tree, child));
    }

    private static void DeclareKeys(BaseBehaviourTree tree, object part)
    {
        // What the tree's data chooses by name or asset becomes the ids that are checked and run.
        (part as IBeforeSerializationComponent)?.BeforeSync();
        if (part is ICondition condition && condition.IsError())
            throw new InvalidOperationException($"A {part.GetType().Name} of the tree '{tree.Name}' lacks a key.");

        (part as LogicalCondition)?.Conditions.ForEach(inner => DeclareKeys(tree, inner));
        foreach (var field in part.GetType().GetFields())
            if (Attribute.GetCustomAttribute(field, typeof(BlackboardKeyAttribute)) is BlackboardKeyAttribute mark)
                tree.Storage.AddKey(
                    (string?)field.GetValue(part),
                    mark.KeyType is { } type ? IndexGenerator.GetIndexForType(type) : 0
                );
    }
}
