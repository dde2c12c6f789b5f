using System.Collections.Concurrent;

namespace QOVAFramework.Engine;

/// <summary>Maps every component and system type to its generated blueprint class.</summary>
public sealed class BluePrintsProvider
{
    private static readonly ConcurrentDictionary<Type, Type> BluePrintTypes = new();

    /// <summary>Every component type and its blueprint, in the ordinal order of the type names.</summary>
    /// <remarks>Each provider builds its own maps; no two providers share one.</remarks>
    public readonly IReadOnlyDictionary<Type, Type> Components = Map(TypesMap.TypeToHash.Keys, StringComparer.Ordinal);

    /// <summary>Every system type and its blueprint, in the order of the type names ignoring case.</summary>
    public readonly IReadOnlyDictionary<Type, Type> Systems = Map(
        TypesMap.SystemTypes,
        StringComparer.OrdinalIgnoreCase
    );

    public static ComponentBluePrintContainer<T> CreateComponentBluePrint<T>()
        where T : class, IComponent => (ComponentBluePrintContainer<T>)Create(typeof(T));

    public static SystemBaseBluePrint CreateSystemBluePrint<T>()
        where T : class, ISystem => (SystemBaseBluePrint)Create(typeof(T));

    private static object Create(Type part) => Activator.CreateInstance(BluePrintOf(part))!;

    /// <summary>The generator puts each blueprint into the assembly of the type that it describes.</summary>
    private static Type BluePrintOf(Type part) =>
        BluePrintTypes.GetOrAdd(
            part,
            static type => type.Assembly.GetType($"QOVAFramework.Engine.{type.Name}BluePrint", throwOnError: true)!
        );

    private static OrderedDictionary<Type, Type> Map(IEnumerable<Type> parts, StringComparer order) =>
        new(
            parts
                .Where(CanBeAuthored)
                .OrderBy(part => part.Name, order)
                .Select(part => KeyValuePair.Create(part, BluePrintOf(part)))
        );

    /// <summary>A part that needs constructor arguments has no blueprint.</summary>
    private static bool CanBeAuthored(Type part) =>
        part.Assembly.GetType($"QOVAFramework.Engine.{part.Name}BluePrint") is not null;
}
