using System.Diagnostics.CodeAnalysis;

namespace QOVAFramework.Core;

// Whether a reference is valid and which components its entity carries is the caller's knowledge. The entity API
// therefore leaves nullability open: a result may be used at once or tested for null, and neither warns.
#nullable disable annotations

/// <summary>What an <see cref="Entity"/> and an <see cref="EntityRef"/> to it have in common.</summary>
public interface IEntity : IDisposable
{
    World World { get; }

    Guid GUID { get; }

    string Name { get; }

    EntityState State { get; }

    QOVAMultiMask ComponentsMask { get; }

    ComponentContext ComponentContext { get; }

    /// <summary>The slots themselves, by component index, null where empty. For reading only.</summary>
    IComponent[] GetAllComponents { get; }

    /// <summary>The list itself. Initialisation leaves it in reverse order of addition.</summary>
    List<ISystem> GetAllSystems { get; }

    /// <param name="needRegister">Whether the world, its filters and its listeners learn of the entity.</param>
    /// <param name="needSystemInit">Whether the entity's systems are started.</param>
    void Init(bool needRegister = true, bool needSystemInit = true);

    bool TryGetQovaComponent<T>(QOVAMask mask, [NotNullWhen(true)] out T component)
        where T : IComponent;

    bool TryGetQovaComponent<T>([NotNullWhen(true)] out T component)
        where T : IComponent;

    T GetOrAddComponent<T>()
        where T : IComponent;

    /// <summary>Attaches a component, unless the entity already has one of its type.</summary>
    /// <param name="component">A component that belongs to no live entity.</param>
    /// <param name="silently">Whether to raise no event; existing filters then miss the component too.</param>
    void AddQovaComponent(IComponent component, bool silently = false);

    /// <summary>Attaches a system, unless the entity already has one of its type.</summary>
    void AddQovaSystem<T>(T system)
        where T : ISystem;

    void RemoveQovaComponent(IComponent component);

    void RemoveQovaComponent(QOVAMask mask);

    void RemoveQovaComponent<T>()
        where T : IComponent;

    void RemoveQovaSystem(ISystem system);

    bool TryGetSystem<T>([NotNullWhen(true)] out T system)
        where T : ISystem;

    bool TryGetSystem(int typeHashCode, [NotNullWhen(true)] out ISystem system);

    bool ContainsMask(QOVAMask mask);

    bool ContainsMask(FilterMask mask);

    bool ContainsMask(QOVAMultiMask mask);

    bool ContainsMask<T>()
        where T : IComponent;

    bool ContainsAnyFromMask(FilterMask mask);

    bool ContainsAnyFromMask(QOVAMultiMask mask);

    /// <summary>Delivers a command, at once, to this entity's systems. A model ignores it.</summary>
    void Command<T>(T command)
        where T : struct, ICommand;

    void NetworkCommand<T>(T command, NetworkCommandContext context)
        where T : struct, INetworkCommand;

    /// <summary>Destroys the entity at once; the same as <see cref="IDisposable.Dispose"/>.</summary>
    void QovaDestroy();
}
