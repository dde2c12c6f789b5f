using System.Reflection;
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace QOVAFramework.Core;

/// <summary>Carries the value of one named field of a node into the data file and back.</summary>
[UnionBase]
public abstract class NodeFieldResolver
{
    private static readonly Dictionary<Type, Func<NodeFieldResolver>> Factories = new()
    {
        [typeof(BaseNode)] = () => new NodeReferenceFieldResolver(),
        [typeof(List<BaseNode>)] = () => new NodeReferenceListFieldResolver(),
        [typeof(bool)] = () => new BoolNodeFieldResolver(),
        [typeof(float)] = () => new FloatNodeFieldResolver(),
        [typeof(int)] = () => new IntNodeFieldResolver(),
        [typeof(int[])] = () => new IntArrayNodeFieldResolver(),
        [typeof(string)] = () => new StringNodeFieldResolver(),
        [typeof(string[])] = () => new StringArrayNodeFieldResolver(),
        [typeof(State)] = () => new StateNodeFieldResolver(),
        [typeof(List<IPredicate>)] = () => new PredicateListNodeFieldResolver(),
        [typeof(FindingResource)] = () => new FindingResourceNodeFieldResolver(),
        [typeof(RadiusFindOptions)] = () => new RadiusFindOptionsNodeFieldResolver(),
        [typeof(SkillType)] = () => new SkillTypeNodeFieldResolver(),
        [typeof(SetKeyTeamNode.AvailableType)] = () => new AvailableTypeNodeFieldResolver(),
        [typeof(ClassCategory)] = () => new ClassCategoryNodeFieldResolver(),
    };

    [Field(0)]
    public string? FieldName;

    public static NodeFieldResolver CreateInstance(Type fieldType) => Factories[fieldType]();

    public abstract void SerializeValue(BaseNode node);

    public abstract void DeserializeValue(BaseNode node, List<BaseNode> allNodes, QOVADebug debug);

    protected FieldInfo? GetField(BaseNode node) => AINodesMap.FieldOf(node.GetType(), FieldName ?? "");

    protected T? GetValueInternal<T>(BaseNode node) => (T?)GetField(node)?.GetValue(node);

    protected void SetValueInternal<T>(BaseNode node, T value, QOVADebug debug)
    {
        // A field of that name but of another type (tree data written before the field changed type) would make the
        // assignment throw and end the reading of every tree; it is told like a missing field instead.
        if (GetField(node) is { } field && field.FieldType == typeof(T))
            field.SetValue(node, value);
        else
            debug.LogError($"{node.GetType().FullName} has not field {FieldName}");
    }
}
