namespace QOVAFramework.Core;

/// <summary>The masks of the component types. The generator gives it one property per type, named like the type.</summary>
public static class QMasks
{
    /// <summary>A mask that belongs to no component and must not be used on entities.</summary>
    public static QOVAMask Dummy { get; } = new(999999, -9999999);

    /// <summary>The mask registered under T's hash, or the Dummy for a hash without a record.</summary>
    /// <exception cref="KeyNotFoundException">T is no registered component type.</exception>
    public static QOVAMask GetMask<T>()
        where T : IComponent =>
        TypesMap.GetComponentInfo(TypesMap.GetHashOfComponentByType<T>(), out var info) ? info.ComponentsMask : Dummy;
}
