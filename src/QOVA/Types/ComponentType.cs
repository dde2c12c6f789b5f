namespace QOVAFramework.Core;

/// <summary>A type's index in a static field, which the JIT treats as a constant. It is 0 for a non-component.</summary>
internal static class ComponentType<T>
{
    public static readonly int Index = TypesMap.TypeToComponentIndex.GetValueOrDefault(typeof(T));
}
