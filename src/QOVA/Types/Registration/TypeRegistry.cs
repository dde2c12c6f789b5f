namespace QOVAFramework.Core;

/// <summary>Collects the components and systems of all assemblies, before any of them has an index.</summary>
public sealed class TypeRegistry
{
    internal List<Entry<IComponent, IComponentContextSetter>> Components { get; } = [];

    internal List<Entry<ISystem, ISystemSetter>> Systems { get; } = [];

    /// <param name="factory">Null for a type without a public parameterless constructor.</param>
    /// <param name="own">The type's generated setter, which writes its slot.</param>
    /// <param name="extraSetters">The setters that run after the type's own.</param>
    public void Component<T>(
        IFactory<T>? factory,
        ComponentContextSetter<T> own,
        params IComponentContextSetter[] extraSetters
    )
        where T : class, IComponent
    {
        IComponentContextSetter setter =
            extraSetters.Length == 0 ? own : new CompositeComponentContextSetter([own, .. extraSetters]);
        Components.Add(new(typeof(T), factory, setter));
    }

    /// <param name="factory">Null for a type without a public parameterless constructor.</param>
    /// <param name="container">The type's generated bind container, which binds its reactions in order.</param>
    public void System<T>(IFactory<T>? factory, ISystemSetter container)
        where T : class, ISystem => Systems.Add(new(typeof(T), factory, container));

    internal sealed record Entry<TProduct, TSetter>(Type Type, IFactory<TProduct>? Factory, TSetter Setter)
    {
        public int Hash { get; } = IndexGenerator.GetIndexForType(Type);
    }
}
