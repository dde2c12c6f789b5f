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

    private const BindingFlags OwnInstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A node type's serialized fields, in the order in which they are written: by name, letters first without regard
    /// to case and lower case first on a tie, so that <c>buildingID</c> stands before <c>ResultBKey</c>.
    /// </summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type nodeType) =>
        InstanceFields(nodeType)
            .Where(field => field.IsDefined(typeof(SerializeItemResolverAttribute)))
            .OrderBy(field => field.Name, StringComparer.InvariantCulture);

    /// <summary>The instance field of that name: the type's own of any access, or a base's that is not private.</summary>
    public static FieldInfo? FieldOf(Type nodeType, string name) =>
        InstanceFields(nodeType).FirstOrDefault(field => field.Name == name);

    private static IEnumerable<FieldInfo> InstanceFields(Type nodeType)
    {
        for (Type? type = nodeType; type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(OwnInstanceFields))
                if (type == nodeType || !field.IsPrivate)
                    yield return field;
    }
}
