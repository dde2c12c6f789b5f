/*
 * Gathers the registered types and builds the tables that lead between a component's hash, type,
 * index and setter. The constructor runs every registration before it assigns an index, because a
 * component's place depends on the full set of names. Systems get no index: their setters are
 * found by type and their factories by hash.
 */
namespace QOVAFramework.Core;

/// <summary>Builds the type tables. A component's index is its place, from 1, in the ordinal order of all names.</summary>
internal sealed class TypesProvider
{
    private const int DefaultEmptyHash = -1;

    public TypesProvider(IEnumerable<ITypeRegistration> registrations)
    {
        var types = new TypeRegistry();
        foreach (var registration in registrations)
            registration.Register(types);

        foreach (var entry in types.Components.OrderBy(entry => entry.Type.Name, StringComparer.Ordinal))
            AddComponent(entry.Type, entry.Hash, entry.Setter);

        SystemSetters = types.Systems.ToDictionary(entry => entry.Type, entry => entry.Setter);
        QOVAFactory = new QOVAFactory(types);
    }

    /// <summary>The number of slots: one per component type, and slot 0, which belongs to none.</summary>
    public int Count => TypeToHash.Count + 1;

    public Dictionary<int, ComponentMaskAndIndex> MapIndexes { get; } =
        new() { [DefaultEmptyHash] = new(QOVAMask.Empty, "DefaultEmpty") };

    public Dictionary<Type, int> TypeToComponentIndex { get; } = [];

    public Dictionary<int, Type> HashToType { get; } = [];

    public Dictionary<Type, int> TypeToHash { get; } = [];

    /// <summary>
    /// Keyed by component index, not by hash.
    /// </summary>
    public Dictionary<int, IComponentContextSetter> ComponentSetters { get; } = [];

    public Dictionary<Type, ISystemSetter> SystemSetters { get; }

    public IQOVAFactory QOVAFactory { get; }

    private void AddComponent(Type type, int hash, IComponentContextSetter setter)
    {
        // Read before TypeToHash grows, since Count follows that table: the first component gets
        // 1, the second 2. A repeated hash makes Add throw, which stops the build.
        var index = Count;
        MapIndexes.Add(hash, new ComponentMaskAndIndex(new QOVAMask(index, hash), type.Name));
        TypeToComponentIndex.Add(type, index);
        HashToType.Add(hash, type);
        TypeToHash.Add(type, hash);
        ComponentSetters.Add(index, setter);
    }
}
