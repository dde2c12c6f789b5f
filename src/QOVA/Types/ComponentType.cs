namespace QOVAFramework.Core;

/// <summary>A type's index and hash in static fields, which the JIT treats as constants. Both are 0 for a non-component.</summary>
internal static class ComponentType<T>
{
    public static readonly int Index = TypesMap.TypeToComponentIndex.GetValueOrDefault(typeof(T));
    public static readonly int Hash = TypesMap.TypeToHash.GetValueOrDefault(typeof(T));
}
