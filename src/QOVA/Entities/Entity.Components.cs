using System.Diagnostics.CodeAnalysis;

namespace QOVAFramework.Core;

// Nullability is left open, as in IEntity.
#nullable disable annotations

public sealed partial class Entity
{
    private readonly IComponent[] components;

    public ComponentContext ComponentContext { get; } = new();

    public QOVAMultiMask ComponentsMask { get; } = new();

    public IComponent[] GetAllComponents => components;

    private bool IsStarted => State is EntityState.Initialization or EntityState.Alive;

    public bool TryGetQovaComponent<T>(QOVAMask mask, [NotNullWhen(true)] out T component)
        where T : IComponent
    {
        component = components[mask.Index] is T held ? held : default;
        return component is not null;
    }

    public bool TryGetQovaComponent<T>([NotNullWhen(true)] out T component)
        where T : IComponent
    {
        component = (T)components[TypesMap.GetIndexByType<T>()];
        return component is not null;
    }

    public T GetOrAddComponent<T>()
        where T : IComponent
    {
        if (TryGetQovaComponent(out T component))
            return component;

        component = World.CreateComponent<T>();
        AddQovaComponent(component);
        return component;
    }

    public bool ContainsMask(QOVAMask mask) => components[mask.Index] is not null;

    public bool ContainsMask(FilterMask mask) => ComponentsMask.Contains(mask);

    public bool ContainsMask(QOVAMultiMask mask) => ComponentsMask.Contains(mask);

    public bool ContainsMask<T>()
        where T : IComponent => components[TypesMap.GetIndexByType<T>()] is not null;

    public bool ContainsAnyFromMask(FilterMask mask) => ComponentsMask.ContainsAny(mask);

    public bool ContainsAnyFromMask(QOVAMultiMask mask) => ComponentsMask.ContainsAny(mask);

    public void AddQovaComponent(IComponent component, bool silently = false)
    {
        if (World.IsDisposing)
            return;

        ThrowIfCannotAdd(component);
        var mask = component.ComponentsMask = TypesMap.GetComponentInfo(component).ComponentsMask;
        if (ContainsMask(mask))
            return;

        component.Owner = this;
        TypesMap.SetComponent(this, component);
        component.IsAlive = true;

        // Its own Init or AfterEntityInit may take the component off again; marking or announcing it after that would
        // leave the entity's mask naming an empty slot, so what follows is only for a component that stayed.
        if (IsStarted || IsModel)
            (component as IInitable)?.Init();
        if (IsStarted && Holds(component))
            (component as IAfterEntityInit)?.AfterEntityInit();
        if (!Holds(component))
            return;

        ComponentsMask.AddMask(mask.Index);
        if (IsStarted)
            (component as ILagCompensationCall)?.OnLagCompensation();
        if (IsStarted && !silently && Holds(component))
            TypesMap.RegisterComponent(component.Owner, component, ChangeTypes.Added);
    }

    public void RemoveQovaComponent(QOVAMask mask) => RemoveQovaComponent(components[mask.Index]);

    public void RemoveQovaComponent<T>()
        where T : IComponent => RemoveQovaComponent(components[TypesMap.GetIndexByType<T>()]);

    public void RemoveQovaComponent(IComponent component)
    {
        if (component is null || !Holds(component))
            return;

        ComponentsMask.RemoveMask(component.ComponentsMask.Index);
        TypesMap.RemoveComponent(this, component);
        component.IsAlive = false;
        try
        {
            if (!World.IsDisposing)
                AnnounceRemoval(component);
        }
        finally
        {
            // Off the entity whatever a listener did, so that the component can never be taken for attached.
            (component as IDisposable)?.Dispose();
            component.Owner = default;
        }
    }

    private bool Holds(IComponent component) => ReferenceEquals(components[component.ComponentsMask.Index], component);

    private void AnnounceRemoval(IComponent component)
    {
        // A model never announces its components, so the removal of one would tell filters and listeners of a
        // component that never joined the world: it goes back to its pool unannounced.
        if (!IsModel && State is EntityState.Alive or EntityState.Disposed)
        {
            TypesMap.RegisterComponent(component.Owner, component, ChangeTypes.Removed);
            return;
        }

        // Filters may have taken an initialising entity in already, and would otherwise keep it for good.
        if (State == EntityState.Initialization)
            World.RefreshFilters(component);
        World.ReclaimUnannounced(component);
    }

    private void ThrowIfCannotAdd(IComponent component)
    {
        if (component is null)
            throw new ArgumentNullException(message: $"compontent is null {Name}", innerException: null);
        if (component.Owner.IsAlive())
            throw new InvalidOperationException(
                $"component[{component.GetType().Name}] owner is not null: {component.Owner}"
            );
        if (State == EntityState.Disposed)
            throw new ObjectDisposedException(
                objectName: null,
                message: $"component[{component.GetType().Name}] is trying to add to disposed entity: {this}"
            );
    }
}
