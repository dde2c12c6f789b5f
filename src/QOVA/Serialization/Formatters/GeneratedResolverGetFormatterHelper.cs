/*
 * Picks a formatter for a type known only at run time: registered formatters first, then the IData
 * union, then the listed standard shapes; null for the rest lets ResolverChain try its next
 * resolver.
 */
using System.Reflection;
using MessagePack.Resolvers;

namespace QOVAFramework.Serialization;

/// <summary>Makes the formatter of one of the program's own types, or of an enum or collection shape that they use.</summary>
internal static class GeneratedResolverGetFormatterHelper
{
    private static readonly MethodInfo StandardFormatter = typeof(GeneratedResolverGetFormatterHelper).GetMethod(
        nameof(Standard),
        BindingFlags.NonPublic | BindingFlags.Static
    )!;

    public static object? GetFormatter(Type type)
    {
        if (WireTypes.All.Formatters.TryGetValue(type, out var generated))
            return Activator.CreateInstance(generated);
        if (type == typeof(IData))
            return new IDataFormatter();
        if (!WireTypes.All.StandardShapes.Contains(type))
            return null;
        // Only rank 2 goes to GridFormatter; a jagged T[][] has rank 1 and falls through to the
        // standard formatter.
        if (type.IsArray && type.GetArrayRank() == 2)
            return Activator.CreateInstance(typeof(GridFormatter<>).MakeGenericType(type.GetElementType()!));
        return StandardFormatter.MakeGenericMethod(type).Invoke(null, null);
    }

    private static object? Standard<T>() => StandardResolver.Instance.GetFormatter<T>();
}
