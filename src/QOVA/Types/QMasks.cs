namespace QOVAFramework.Core;

/// <summary>The masks of the component types. The generator gives it one property per type, named like the type.</summary>
public static class QMasks
{
    /// <summary>A mask that belongs to no component and must not be used on entities.</summary>
    public static QOVAMask Dummy { get; } = new(999999, -9999999);

    public static QOVAMask GetMask<T>()
        where T : IComponent => new(TypesMap.GetIndexByType<T>(), ComponentType<T>.Hash);
}
