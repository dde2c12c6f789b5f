using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using MessagePack;
using QOVAFramework.Serialization;

namespace QOVAFramework.Core;

/// <summary>The registry through which components, systems and network commands become bytes, and come back.</summary>
public sealed partial class ResolversMap
{
    /// <summary>One resolver per component type, made once here and shared by every caller; read-only afterwards.</summary>
    private readonly Dictionary<int, IComponentResolver> componentResolvers;

    private ResolversMap()
    {
        var generated = WireTypes.All.ComponentResolvers;
        componentResolvers = new Dictionary<int, IComponentResolver>(generated.Count);
        foreach (var (hash, resolver) in generated)
            componentResolvers.Add(hash, (IComponentResolver)Activator.CreateInstance(resolver)!);
    }

    public static ResolversMap Instance { get; } = new();

    /// <exception cref="KeyNotFoundException">No component type has the hash.</exception>
    public IComponentResolver GetResolver(int typeHashCode) => componentResolvers[typeHashCode];

    public IComponentResolver<T> GetResolver<T>(int typeHashCode)
        where T : IComponent => (IComponentResolver<T>)GetResolver(typeHashCode);

    public IComponentResolver<T> GetResolver<T>()
        where T : IComponent => GetResolver<T>(TypesMap.GetHashOfComponentByType<T>());

    public ComponentDataContainer GetComponentContainer(EntityRef entity, int typeHashCode) =>
        new(typeHashCode, GetResolver(typeHashCode).Serializer(entity));

    /// <summary>
    /// Serializes a component by its own type. One held through an interface is found again on its owner by its type
    /// and serialized from there, so it has to belong to an entity.
    /// </summary>
    public ComponentDataContainer GetComponentContainer<T>(T component)
        where T : IComponent
    {
        if (typeof(T).IsInterface)
            return GetComponentContainer(component.Owner, component.GetTypeHashCode);

        var hash = TypesMap.GetHashOfComponentByType(component.GetType());
        return new(hash, GetResolver<T>(hash).Serialize(component));
    }

    /// <summary>Serializes a component by its own type from the component itself, also one that belongs to no entity.</summary>
    public ComponentDataContainer GetLooseComponentContainer(IComponent component)
    {
        var hash = TypesMap.GetHashOfComponentByType(component.GetType());
        return new(hash, GetResolver(hash).Serialize(component));
    }

    /// <summary>Updates the entity's component in place, or adds it. A container of an unknown type is ignored.</summary>
    public void LoadComponentFromContainer(ComponentDataContainer container, EntityRef entity) =>
        FindResolver(container)?.Deserialize(entity, container.Data);

    /// <summary>Loads several components, or none if the bytes of any of them are bad.</summary>
    public void LoadComponentsFromContainers(List<ComponentDataContainer> containers, EntityRef entity)
    {
        // Every container is read before any is applied: spoilt bytes from a peer would otherwise leave the entity with
        // part of the snapshot and the rest of its old state.
        foreach (var container in containers)
            FindResolver(container)?.Validate(container.Data);
        foreach (var container in containers)
            LoadComponentFromContainer(container, entity);
    }

    /// <summary>Whether every container can be read; otherwise the problem names the first that cannot.</summary>
    public bool CanRead(List<ComponentDataContainer> containers, [NotNullWhen(false)] out string? problem)
    {
        foreach (var container in containers)
        {
            try
            {
                FindResolver(container)?.Validate(container.Data);
            }
            catch (MessagePackSerializationException unreadable)
            {
                problem = $"component {container.TypeHashCode}: {(unreadable.InnerException ?? unreadable).Message}";
                return false;
            }
        }
        problem = null;
        return true;
    }

    /// <summary>Makes a component that belongs to no entity.</summary>
    public T GetComponentFromContainer<T>(ComponentDataContainer container)
        where T : IComponent
    {
        var resolver = GetResolver<T>(container.TypeHashCode);
        var component = TypesMap.GetComponentFromFactory<T>();
        resolver.Deserialize(container.Data, component);
        return component;
    }

    public byte[] SerializeComponent<T>(T component)
        where T : IComponent => GetResolver<T>().Serialize(component);

    public void FillComponentFromBytes<T>(ReadOnlySequence<byte> bytes, T component)
        where T : IComponent => GetResolver<T>().Deserialize(bytes, component);

    /// <summary>A system travels as its type hash alone.</summary>
    public int GetSystemContainer(ISystem system) => system.TypeHashCode;

    public ISystem? GetSystemFromContainer(int typeHashCode) => TypesMap.GetSystemFromFactory(typeHashCode);

    private IComponentResolver? FindResolver(ComponentDataContainer container) =>
        componentResolvers.GetValueOrDefault(container.TypeHashCode);
}
