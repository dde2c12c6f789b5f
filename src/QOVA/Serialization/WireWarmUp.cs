using System.Reflection;
using System.Runtime.CompilerServices;
using QOVAFramework.Serialization;

namespace QOVAFramework.Core;

/// <summary>
/// Compiles the code that takes every component and command type off the wire, on a worker. Without it, the first
/// arrival of a type in a battle (the first death, the first stun) spends its frame compiling.
/// </summary>
public static class WireWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static readonly Lazy<Task> Warming = new(() =>
        Task.Factory.StartNew(WarmAll, TaskCreationOptions.LongRunning)
    );

    /// <summary>Starts the warm-up once per process; later calls return the same task.</summary>
    public static Task InBackground() => Warming.Value;

    /// <summary>Warms every type now, on the calling thread. Returns the number of types that could not be warmed.</summary>
    public static int WarmAll()
    {
        var failed = 0;
        var map = ResolversMap.Instance;
        foreach (var hash in WireTypes.All.ComponentResolvers.Keys)
            failed += TryWarm(() => map.GetResolver(hash).Warm());
        foreach (var resolver in map.Map.Values)
            failed += TryWarm(resolver.Warm);
        // An arriving component that is new to its entity is put into its slot by the setter of its type.
        foreach (var component in TypesMap.TypeToHash.Keys)
            failed += TryWarm(() => Compile(OwnSetterOf(component)));
        return failed;
    }

    /// <summary>The generator puts each component type's own setter into the assembly of the type.</summary>
    private static Type? OwnSetterOf(Type component) =>
        component.Assembly.GetType($"QOVAFramework.Core.{component.Name}ContextSetter");

    /// <summary>Compiles every method that a type and its base types declare, closed over the type's arguments.</summary>
    internal static void Compile(Type? type)
    {
        for (var current = type; current is not null && current != typeof(object); current = current.BaseType)
        {
            var instantiation = current.IsGenericType ? Handles(current.GenericTypeArguments) : null;
            RuntimeHelpers.RunClassConstructor(current.TypeHandle);
            foreach (var method in current.GetMethods(Declared))
            {
                if (!method.IsAbstract && !method.IsGenericMethodDefinition)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
        }
    }

    /// <summary>Compiles the constructor that a factory makes a type's new instances with.</summary>
    internal static void CompileConstructor(Type type)
    {
        if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
            RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
    }

    /// <summary>Compiles one generic method for one type argument.</summary>
    internal static void Compile(Type owner, string genericMethod, Type argument)
    {
        foreach (
            var method in owner
                .GetMethods()
                .Where(method => method.Name == genericMethod && method.IsGenericMethodDefinition)
        )
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [argument.TypeHandle]);
    }

    private static RuntimeTypeHandle[] Handles(Type[] types) => [.. types.Select(type => type.TypeHandle)];

    // A type whose record of defaults its formatter refuses is compiled up to the refusal, and the rest of it on its
    // first real arrival, as it would be without the warm-up: nothing here is worth a failure.
    private static int TryWarm(Action warm)
    {
        try
        {
            warm();
            return 0;
        }
        catch (Exception)
        {
            return 1;
        }
    }
}
