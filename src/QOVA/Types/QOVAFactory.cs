namespace QOVAFramework.Core;

/// <summary>The factory over every registered type that has a public parameterless constructor.</summary>
internal sealed class QOVAFactory : IQOVAFactory
{
    private readonly Dictionary<int, IFactory<IComponent>> componentFactories;
    private readonly Dictionary<int, IFactory<ISystem>> systemFactories;
    private readonly Dictionary<int, IFactory<IComponent>> componentFactoriesGenerated;
    private readonly Dictionary<int, IFactory<ISystem>> systemFactoriesGenerated;

    /// <summary>Fills both tables once; a hash that is already in a table fails with the map's duplicate-key error.</summary>
    public QOVAFactory(TypeRegistry types)
    {
        componentFactoriesGenerated = Table(types.Components, StringComparer.Ordinal);
        systemFactoriesGenerated = Table(types.Systems, StringComparer.OrdinalIgnoreCase);
        componentFactories = componentFactoriesGenerated;
        systemFactories = systemFactoriesGenerated;
    }

    public IComponent? GetComponentFromFactory(int hashCodeType) =>
        componentFactories.TryGetValue(hashCodeType, out var factory) ? factory.CreateInstance() : null;

    /// <exception cref="KeyNotFoundException">T is no registered component type.</exception>
    /// <exception cref="InvalidCastException">The factory under T's hash makes another type.</exception>
    public T? GetComponentFromFactory<T>()
        where T : IComponent =>
        componentFactories.TryGetValue(TypesMap.GetHashOfComponentByType<T>(), out var factory)
            ? ((IFactory<T>)factory).CreateInstance()
            : default;

    public ISystem? GetSystemFromFactory(int hashCodeType) =>
        systemFactories.TryGetValue(hashCodeType, out var factory) ? factory.CreateInstance() : null;

    private static Dictionary<int, IFactory<TProduct>> Table<TProduct, TSetter>(
        List<TypeRegistry.Entry<TProduct, TSetter>> entries,
        StringComparer order
    )
    {
        var made = entries.Where(entry => entry.Factory is not null).OrderBy(entry => entry.Type.Name, order).ToList();
        var table = new Dictionary<int, IFactory<TProduct>>(made.Count);
        foreach (var entry in made)
            table.Add(entry.Hash, entry.Factory!);
        return table;
    }
}
