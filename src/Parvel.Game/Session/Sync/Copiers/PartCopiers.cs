namespace QOVAFramework.Core;

/// <summary>Takes one type of component off an entity and puts it on another.</summary>
public interface IComponentCopier
{
    int ComponentType { get; }

    bool TryGetComponentContainer(EntityRef entity, out ComponentDataContainer container);

    void Apply(EntityRef entity, ComponentDataContainer container);
}

/// <summary>Gives an entity a system of a type that another has.</summary>
public interface ISystemCopier
{
    int SystemType { get; }

    bool TryGetSystemContainer(EntityRef entity, out int container);

    void Apply(EntityRef entity, int container);
}

/// <summary>Copies a component's wire fields.</summary>
public class ComponentCopier<T> : IComponentCopier
    where T : IComponent
{
    public virtual int ComponentType { get; } = TypesMap.GetHashOfComponentByType<T>();

    public virtual bool TryGetComponentContainer(EntityRef entity, out ComponentDataContainer container)
    {
        var isPresent = entity.ContainsMask<T>();
        container = isPresent ? ResolversMap.Instance.GetComponentContainer(entity, ComponentType) : default;
        return isPresent;
    }

    public virtual void Apply(EntityRef entity, ComponentDataContainer container) =>
        ResolversMap.Instance.LoadComponentFromContainer(container, entity);
}

/// <summary>Adds a new system of the type; an entity that has one keeps its own.</summary>
public class SystemCopier<T> : ISystemCopier
    where T : ISystem
{
    public virtual int SystemType { get; } = IndexGenerator.GetIndexForType(typeof(T));

    public virtual bool TryGetSystemContainer(EntityRef entity, out int container)
    {
        var isPresent = entity.TryGetSystem(out T system);
        container = isPresent ? ResolversMap.Instance.GetSystemContainer(system) : 0;
        return isPresent;
    }

    public virtual void Apply(EntityRef entity, int container)
    {
        if (ResolversMap.Instance.GetSystemFromContainer(container) is { } system)
            entity.AddQovaSystem(system);
    }
}
