namespace QOVAFramework.Engine;

/// <summary>Maps every component and system type to its generated blueprint class.</summary>
/// <remarks>Each provider builds its own maps; no two providers share one.</remarks>
public sealed class BluePrintsProvider
{
    /// <summary>Every component type and its blueprint, in the ordinal order of the type names.</summary>
    public readonly IReadOnlyDictionary<Type, Type> Components = Map(TypesMap.TypeToHash.Keys, StringComparer.Ordinal);

    /// <summary>Every system type and its blueprint, in the order of the type names ignoring case.</summary>
    public readonly IReadOnlyDictionary<Type, Type> Systems = Map(
        TypesMap.SystemTypes,
        StringComparer.OrdinalIgnoreCase
    );

    /// <summary>The type hash of each component, by the name of its blueprint; built by adding, name by name.</summary>
    public Dictionary<string, int> ComponentHashesByName() =>
        Components.ToDictionary(entry => entry.Value.Name, entry => TypesMap.GetHashOfComponentByType(entry.Key));

    /// <summary>The type hash of the component whose blueprint has exactly this name, or <paramref name="otherwise"/>.</summary>
    public int ComponentHashOr(string name, int otherwise)
    {
        var hash = otherwise;
        foreach (var (component, bluePrint) in Components)
            if (bluePrint.Name == name)
                hash = TypesMap.GetHashOfComponentByType(component);
        return hash;
    }

    private static OrderedDictionary<Type, Type> Map(IEnumerable<Type> parts, StringComparer order)
    {
        var map = new OrderedDictionary<Type, Type>();
        foreach (var part in parts.OrderBy(part => part.Name, order))
            if (BluePrintClasses.Of(part) is { } bluePrint)
                map.Add(part, bluePrint);
        return map;
    }
}
