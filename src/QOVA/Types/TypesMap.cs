using System.Diagnostics.CodeAnalysis;

namespace QOVAFramework.Core;

/// <summary>The process-wide registry of component and system types. Built on first use and read-only afterwards.</summary>
public static class TypesMap
{
    public static readonly IMaskProvider MaskProvider = new MaskProvider();

    private static readonly TypesProvider Tables = new(Registrations.Of<ITypeRegistration>());

    /// <summary>The length of every array that is addressed by component index.</summary>
    public static int SizeOfComponents => Tables.Count;

    public static IReadOnlyDictionary<int, ComponentMaskAndIndex> MapIndexes => Tables.MapIndexes;

    public static IReadOnlyDictionary<Type, int> TypeToComponentIndex => Tables.TypeToComponentIndex;

    public static IReadOnlyDictionary<Type, int> TypeToHash => Tables.TypeToHash;

    public static IReadOnlyCollection<Type> SystemTypes => Tables.SystemSetters.Keys;

    /// <summary>Builds the tables now, so that the first entity does not have to.</summary>
    public static void InitStatic() => GC.KeepAlive(Tables);

    public static void SetComponent(Entity entity, IComponent component) =>
        SlotSetterOf(component)?.SetComponent(entity, component);

    public static void RemoveComponent(Entity entity, IComponent component) =>
        SlotSetterOf(component)?.SetComponent(entity, null);

    /// <summary>Raises the events of a component's change.</summary>
    public static void RegisterComponent(EntityRef owner, IComponent component, ChangeTypes changeType)
    {
        if (Tables.ComponentSetters.TryGetValue(component.ComponentsMask.Index, out var setter))
            setter.RegisterComponent(owner, component, changeType);
    }

    /// <summary>Binds a system's reactions with the setter of its own class, whatever type it is passed as.</summary>
    public static void BindSystem<T>(in T system)
        where T : ISystem => Tables.SystemSetters[system.GetType()].BindSystem(system);

    public static void UnBindSystem<T>(T system)
        where T : ISystem => Tables.SystemSetters[system.GetType()].UnBindSystem(system);

    public static int GetHashOfComponentByType(Type type) => Tables.TypeToHash[type];

    public static int GetHashOfComponentByType<T>() => GetHashOfComponentByType(typeof(T));

    public static int GetIndexByType(Type type) => Tables.TypeToComponentIndex[type];

    public static int GetIndexByType<T>()
        where T : IComponent => GetIndexByType(typeof(T));

    public static Type GetTypeByComponentQOVAHash(int hash) => Tables.HashToType[hash];

    public static bool GetComponentInfo(int hash, [NotNullWhen(true)] out ComponentMaskAndIndex? info) =>
        Tables.MapIndexes.TryGetValue(hash, out info);

    public static ComponentMaskAndIndex GetComponentInfo(IComponent component) =>
        Tables.MapIndexes[GetHashOfComponentByType(component.GetType())];

    public static ComponentMaskAndIndex GetComponentInfo<T>()
        where T : IComponent => Tables.MapIndexes[GetHashOfComponentByType<T>()];

    public static IComponent? GetComponentFromFactory(int hash) => Tables.QOVAFactory.GetComponentFromFactory(hash);

    public static ISystem? GetSystemFromFactory(int hash) => Tables.QOVAFactory.GetSystemFromFactory(hash);

    // Nullability is left open, as in IEntity.
#nullable disable annotations
    public static T GetComponentFromFactory<T>()
        where T : IComponent => Tables.QOVAFactory.GetComponentFromFactory<T>();

    /// <summary>The owner's component of a type or, for an interface or abstract class, the one with the lowest index.</summary>
    /// <param name="owner">A valid reference.</param>
    public static T GetQOVAComponent<T>(this EntityRef owner)
    {
        var components = owner.GetAllComponents;
        if (Tables.TypeToComponentIndex.TryGetValue(typeof(T), out var index))
            return (T)components[index];

        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return default;
    }

    public static T GetQOVAComponent<T>(this EntityRef owner, in QOVAMask mask) =>
        (T)owner.GetAllComponents[mask.Index];

#nullable restore annotations

    private static IComponentContextSetter? SlotSetterOf(IComponent component) =>
        component.ComponentsMask == QOVAMask.Empty ? null : Tables.ComponentSetters[component.ComponentsMask.Index];
}
