using System.Collections.Concurrent;

namespace QOVAFramework.Engine;

/// <summary>Finds and makes the generated blueprint class of a component or system type.</summary>
public static class BluePrintClasses
{
    private static readonly ConcurrentDictionary<Type, Type?> Found = new();

    public static ComponentBluePrintContainer<T> CreateComponentBluePrint<T>()
        where T : class, IComponent => (ComponentBluePrintContainer<T>)Create(typeof(T));

    public static SystemBaseBluePrint CreateSystemBluePrint<T>()
        where T : class, ISystem => (SystemBaseBluePrint)Create(typeof(T));

    /// <summary>
    /// The class named after the type with "BluePrint" appended, which the generator puts into the type's own
    /// assembly; null for a type that needs constructor arguments and so has none.
    /// </summary>
    public static Type? Of(Type part) =>
        Found.GetOrAdd(part, static type => type.Assembly.GetType($"QOVAFramework.Engine.{type.Name}BluePrint"));

    private static object Create(Type part) =>
        Activator.CreateInstance(
            Of(part) ?? throw new InvalidOperationException($"{part.Name} has no blueprint, for it needs arguments.")
        )!;
}
