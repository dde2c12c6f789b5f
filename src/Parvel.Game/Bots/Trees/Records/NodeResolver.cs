/*
 * Turns one node into a record and back: its type as a number, its id, its conditions as bytes and
 * its marked fields as one resolver each. Reading takes two steps because a field may refer to
 * another node: CreateEmptyNode must have run for the whole tree before Fill is called with the
 * list of nodes.
 */
using System.Reflection;
using QOVAFramework.AI;
using QOVAFramework.AI.Conditions;
using QOVAFramework.AI.Nodes;

namespace QOVAFramework.Core;

/// <summary>One node as the data file holds it. <paramref name="NodeIndex"/> is the hash of its type's name.</summary>
public record struct NodeResolver(
    [Field(0)] int NodeIndex,
    [Field(1)] Guid ID,
    [Field(2)] List<NodeFieldResolver?>? Fields,
    [Field(3)] List<byte[]?>? Conditions
)
{
    public static NodeResolver Create(BaseNode node)
    {
        (node as IBeforeSerializationComponent)?.BeforeSync();

        // The conditions and their hooks first, then the fields.
        List<byte[]?> conditions = [];
        foreach (var condition in node.Conditions.OfType<ICondition>())
        {
            (condition as IBeforeSerializationComponent)?.BeforeSync();
            // A condition that yields no bytes is left out, so the restored list can be shorter.
            if (condition.ToBytes() is { Length: > 0 } bytes)
                conditions.Add(bytes);
        }
        List<NodeFieldResolver?> fields =
        [
            .. AINodesMap.FieldsOf(node.GetType()).Select(field => Capture(node, field)),
        ];
        // The lookup throws for a node type that is not exported from the assembly of BaseNode.
        return new NodeResolver(AINodesMap.TypeIds[node.GetType()], node.ID, fields, conditions);
    }

    public readonly BaseNode CreateEmptyNode()
    {
        // A number that stands for no node type throws here.
        var node = AINodesMap.Factories[NodeIndex]();
        node.ID = ID;
        return node;
    }

    public readonly void Fill(BaseNode node, List<BaseNode> allNodes, QOVADebug debug)
    {
        // Conditions are appended, so filling the same node twice would double them.
        foreach (var bytes in Conditions ?? [])
            if (bytes is not null && ConditionExtension.FromBytes(bytes) is { } condition)
                node.Conditions.Add(condition);
        foreach (var field in Fields ?? [])
            field?.DeserializeValue(node, allNodes, debug);
        (node as IAfterSerializationComponent)?.AfterSync();
    }

    private static NodeFieldResolver Capture(BaseNode node, FieldInfo field)
    {
        // Throws for a marked field whose type has no entry in the factory table.
        var resolver = NodeFieldResolver.CreateInstance(field.FieldType);
        resolver.FieldName = field.Name;
        resolver.SerializeValue(node);
        return resolver;
    }
}
