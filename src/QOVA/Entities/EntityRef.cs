/*
 * Lets code keep hold of an entity whose object may go back to a pool and be used again.
 * CreateRef, also reached through the implicit conversion, stores the entity with its current
 * generation and the hash of its GUID. HasEntity compares that generation with the entity's
 * present one, and nearly all other members pass through this test, directly or by way of the
 * Entity property, before they forward to the entity. World and the hash code skip it, so they
 * still answer for a stale reference.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace QOVAFramework.Core;

// Nullability is left open, as in IEntity.
#nullable disable annotations

/// <summary>A handle to one life of an entity. Once that life has ended it answers null or false and does nothing.</summary>
public readonly struct EntityRef : IEntity, IEquatable<EntityRef>
{
    private readonly Entity entity;
    /// <summary>
    /// The entity's generation when the reference was made. A reference taken at generation 3 goes
    /// stale as soon as the entity reads 4, even though the object itself is still there.
    /// </summary>
    private readonly int generation;
    /// <summary>
    /// Copied once, so the hash stays the same after the entity is gone and a set can still find
    /// and remove the stale reference. The empty reference has 0.
    /// </summary>
    private readonly int hasCode;

    private EntityRef(Entity entity)
    {
        this.entity = entity;
        generation = entity.Generation;
        hasCode = entity.GUID.GetHashCode();
    }

    /// <summary>Whether the reference is valid, whatever the state of its entity.</summary>
    public bool HasEntity
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => entity is not null && entity.Generation == generation;
    }

    /// <summary>
    /// Null for a stale reference, which turns each forwarded call written with ?. into a no-op.
    /// </summary>
    public Entity Entity => HasEntity ? entity : null;

    /// <summary>Also answers for a reference whose entity is gone; null only for the empty reference.</summary>
    public World World => entity?.World;

    public Guid GUID => HasEntity ? entity.GUID : Guid.Empty;

    public string Name => Entity?.Name;

    /// <summary>
    /// Disposed stands in for a lost entity, so IsAlive and IsInited are false for a stale or empty
    /// reference.
    /// </summary>
    public EntityState State => HasEntity ? entity.State : EntityState.Disposed;

    public bool IsModel => HasEntity && entity.IsModel;

    public ListenersService ListenersService => Entity?.ListenersService;

    public QOVAMultiMask ComponentsMask => Entity?.ComponentsMask;

    public ComponentContext ComponentContext => Entity?.ComponentContext;

    public IComponent[] GetAllComponents
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => HasEntity ? entity.GetAllComponents : null;
    }

    public List<ISystem> GetAllSystems => Entity?.GetAllSystems;

    // A null entity has no generation or GUID to read: it converts to the empty reference rather than failing.
    public static EntityRef CreateRef(Entity entity) => entity is null ? default : new(entity);

    public static implicit operator EntityRef(Entity entity) => CreateRef(entity);

    /// <summary>
    /// The left operand decides: with a stale reference on the left, comparing to default gives
    /// true; with default on the left it gives false.
    /// </summary>
    public static bool operator ==(EntityRef left, EntityRef right) => left.Equals(right);

    public static bool operator !=(EntityRef left, EntityRef right) => !left.Equals(right);

    public void Init(bool needRegister = true, bool needSystemInit = true) =>
        Entity?.Init(needRegister, needSystemInit);

    public void AfterInit(bool needSystemInit = true) => Entity?.AfterInit(needSystemInit);

    public bool TryGetQovaComponent<T>(QOVAMask mask, [NotNullWhen(true)] out T component)
        where T : IComponent
    {
        // The out value must be set first, because the && skips the entity's own method when the
        // reference is stale.
        component = default;
        return HasEntity && entity.TryGetQovaComponent(mask, out component);
    }

    public bool TryGetQovaComponent<T>([NotNullWhen(true)] out T component)
        where T : IComponent
    {
        component = default;
        return HasEntity && entity.TryGetQovaComponent(out component);
    }

    /// <summary>
    /// Attaches nothing to a stale reference and returns default, so the result can be null despite
    /// the name.
    /// </summary>
    public T GetOrAddComponent<T>()
        where T : IComponent => HasEntity ? entity.GetOrAddComponent<T>() : default;

    public void AddQovaComponent(IComponent component, bool silently = false) =>
        Entity?.AddQovaComponent(component, silently);

    public void AddQovaSystem<T>(T system)
        where T : ISystem => Entity?.AddQovaSystem(system);

    public void RemoveQovaComponent(IComponent component) => Entity?.RemoveQovaComponent(component);

    public void RemoveQovaComponent(QOVAMask mask) => Entity?.RemoveQovaComponent(mask);

    public void RemoveQovaComponent<T>()
        where T : IComponent => Entity?.RemoveQovaComponent<T>();

    public void RemoveQovaSystem(ISystem system) => Entity?.RemoveQovaSystem(system);

    public bool TryGetSystem<T>([NotNullWhen(true)] out T system)
        where T : ISystem
    {
        system = default;
        return HasEntity && entity.TryGetSystem(out system);
    }

    public bool TryGetSystem(int typeHashCode, [NotNullWhen(true)] out ISystem system)
    {
        system = null;
        return HasEntity && entity.TryGetSystem(typeHashCode, out system);
    }

    public bool ContainsMask(QOVAMask mask) => HasEntity && entity.ContainsMask(mask);

    public bool ContainsMask(FilterMask mask) => HasEntity && entity.ContainsMask(mask);

    /// <summary>
    /// False for a stale reference, so EntityFilter's include test fails and the entity is dropped
    /// from the filter's list.
    /// </summary>
    public bool ContainsMask(QOVAMultiMask mask) => HasEntity && entity.ContainsMask(mask);

    public bool ContainsMask<T>()
        where T : IComponent => HasEntity && entity.ContainsMask<T>();

    public bool ContainsAnyFromMask(FilterMask mask) => HasEntity && entity.ContainsAnyFromMask(mask);

    public bool ContainsAnyFromMask(QOVAMultiMask mask) => HasEntity && entity.ContainsAnyFromMask(mask);

    public void Command<T>(T command)
        where T : struct, ICommand => Entity?.Command(command);

    public void NetworkCommand<T>(T command, NetworkCommandContext context)
        where T : struct, INetworkCommand => Entity?.NetworkCommand(command, context);

    /// <summary>
    /// The generation test keeps an old reference from destroying the next entity that uses the
    /// same object.
    /// </summary>
    public void QovaDestroy() => Entity?.QovaDestroy();

    public void Dispose() => Entity?.Dispose();

    /// <summary>One-sided: a stale reference equals the empty one, but not the other way round.</summary>
    public bool Equals(EntityRef other) =>
        (ReferenceEquals(entity, other.entity) && generation == other.generation && hasCode == other.hasCode)
        || (other.entity is null && !HasEntity);

    /// <summary>
    /// An Entity passed as an object is not converted, so it compares unequal even if this
    /// reference points to it.
    /// </summary>
    public override bool Equals(object obj) => obj is EntityRef other ? Equals(other) : obj is null && !HasEntity;

    public override int GetHashCode() => hasCode;

    public override string ToString() =>
        entity is null
            ? "Entity null"
            : $"Entity {GUID}|{Name}|{this.GetContainerName()}|World:{World.Id}|State:{State}";
}
