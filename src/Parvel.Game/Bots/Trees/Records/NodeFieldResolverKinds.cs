/*
 * Holds the kinds of field record: two replace node references with ids, and a generic one stores
 * the value as it is, closed over one type by each of the short classes below. NodeFieldResolver
 * picks the class by the field's declared type when a tree is written. Each kind has its own union
 * key, and a new kind also needs an entry in the factory table there, or CreateInstance throws for
 * its type.
 */
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace QOVAFramework.Core;

[UnionKey(0)]
public sealed class NodeReferenceFieldResolver : NodeFieldResolver
{
    [Field(1)]
    public Guid ReferenceID;

    /// <summary>
    /// An unset reference is written as Guid.Empty.
    /// </summary>
    public override void SerializeValue(BaseNode node) =>
        ReferenceID = GetValueInternal<BaseNode>(node)?.ID ?? Guid.Empty;

    /// <summary>
    /// The other nodes must already be in the list, though they need not be filled yet. An id that
    /// matches none sets the field to null without logging an error.
    /// </summary>
    public override void DeserializeValue(BaseNode node, List<BaseNode> allNodes, QOVADebug debug) =>
        SetValueInternal(node, allNodes.Find(other => other.ID == ReferenceID), debug);
}

/// <summary>An id that names no node of the tree is dropped.</summary>
/// <remarks>An empty entry in its place would end every walk of the composite, and every clone of its tree, in a null
/// reference.</remarks>
[UnionKey(1)]
public sealed class NodeReferenceListFieldResolver : NodeFieldResolver
{
    [Field(1)]
    public Guid[]? ReferenceIDs;

    public override void SerializeValue(BaseNode node) =>
        ReferenceIDs = [.. (GetValueInternal<List<BaseNode>>(node) ?? []).Select(child => child.ID)];

    /// <summary>
    /// The order of the children is kept: ids a, x, b with x unknown give the children a, b. ToList
    /// is needed because SetValueInternal accepts only a field whose type is exactly that of the
    /// value passed, here List&lt;BaseNode&gt;.
    /// </summary>
    public override void DeserializeValue(BaseNode node, List<BaseNode> allNodes, QOVADebug debug) =>
        SetValueInternal(
            node,
            (ReferenceIDs ?? []).Select(id => allNodes.Find(other => other.ID == id)).OfType<BaseNode>().ToList(),
            debug
        );
}

/// <summary>Keeps the value itself; an array or a list is shared with the nodes that are built from it.</summary>
public abstract class SimpleNodeFieldResolver<T> : NodeFieldResolver
{
    [Field(1)]
    public T? Value;

    public override void SerializeValue(BaseNode node) => Value = GetValueInternal<T>(node);

    /// <summary>
    /// T has to be the declared type of the field itself, not a base of it, or the value is
    /// reported and not set.
    /// </summary>
    public override void DeserializeValue(BaseNode node, List<BaseNode> allNodes, QOVADebug debug) =>
        SetValueInternal(node, Value, debug);
}

[UnionKey(2)]
public sealed class BoolNodeFieldResolver : SimpleNodeFieldResolver<bool>;

[UnionKey(3)]
public sealed class FloatNodeFieldResolver : SimpleNodeFieldResolver<float>;

/// <summary>
/// An enum field does not come here: the factory table is searched by exact type, which is why
/// SkillType, for one, has its own class.
/// </summary>
[UnionKey(4)]
public sealed class IntNodeFieldResolver : SimpleNodeFieldResolver<int>;

[UnionKey(5)]
public sealed class IntArrayNodeFieldResolver : SimpleNodeFieldResolver<int[]>;

[UnionKey(6)]
public sealed class StringNodeFieldResolver : SimpleNodeFieldResolver<string>;

[UnionKey(7)]
public sealed class StringArrayNodeFieldResolver : SimpleNodeFieldResolver<string[]>;

[UnionKey(8)]
public sealed class StateNodeFieldResolver : SimpleNodeFieldResolver<State>;

[UnionKey(9)]
public sealed class PredicateListNodeFieldResolver : SimpleNodeFieldResolver<List<IPredicate>>;

[UnionKey(10)]
public sealed class FindingResourceNodeFieldResolver : SimpleNodeFieldResolver<FindingResource>;

[UnionKey(11)]
public sealed class RadiusFindOptionsNodeFieldResolver : SimpleNodeFieldResolver<RadiusFindOptions>;

[UnionKey(12)]
public sealed class SkillTypeNodeFieldResolver : SimpleNodeFieldResolver<SkillType>;

[UnionKey(13)]
public sealed class AvailableTypeNodeFieldResolver : SimpleNodeFieldResolver<SetKeyTeamNode.AvailableType>;

[UnionKey(14)]
public sealed class ClassCategoryNodeFieldResolver : SimpleNodeFieldResolver<ClassCategory>;
