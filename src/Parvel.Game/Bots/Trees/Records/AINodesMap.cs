using System.Collections.Frozen;
using System.Reflection;
using QOVAFramework.AI.Nodes;

namespace QOVAFramework.AI;

/// <summary>Every node type with the number that stands for it in the data file.</summary>
public static class AINodesMap
{
    public static FrozenDictionary<Type, int> TypeIds { get; } =
        typeof(BaseNode)
            .Assembly.GetExportedTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseNode)) && !type.IsAbstract)
            .ToFrozenDictionary(type => type, IndexGenerator.GetIndexForType);

    public static FrozenDictionary<int, Func<BaseNode>> Factories { get; } =
        TypeIds.ToFrozenDictionary(
            entry => entry.Value,
            Func<BaseNode> (entry) => () => (BaseNode)Activator.CreateInstance(entry.Key)!
        );

    /// <summary>A node type's serialized fields, in the order in which they are written.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type nodeType) =>
        nodeType
            .GetFields()
            .Where(field => field.IsDefined(typeof(SerializeItemResolverAttribute)))
            .OrderBy(field => field.Name, StringComparer.OrdinalIgnoreCase);
}
