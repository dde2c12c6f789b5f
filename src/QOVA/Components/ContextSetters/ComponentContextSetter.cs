namespace QOVAFramework.Core;

/// <summary>
/// The base of a component type's own setter, which the generator writes for every component type: writes its slot,
/// and tells the world and then the owner of a change.
/// </summary>
public abstract class ComponentContextSetter<TComponent> : IComponentContextSetter
    where TComponent : class, IComponent
{
    protected ComponentContextSetter() { }

    public void RegisterComponent(EntityRef entity, IComponent component, ChangeTypes changeType)
    {
        var typed = (TComponent)component;
        entity.World.AddOrRemoveComponentEvent(typed, changeType);

        // A global listener may have destroyed the owner, whose listeners service is then gone: asking it would fail
        // with a null reference in the middle of the change.
        if (entity.ListenersService is not { } service)
            return;
        if (!service.TryGetListeners<IReactComponentLocal<TComponent>>(out var listeners))
            return;

        foreach (var listener in listeners)
            listener.ComponentReact(typed, changeType);
    }

    public abstract void SetComponent(Entity entity, IComponent? component);

    /// <summary>Puts the component into the entity's slot of its type, or clears the slot for null.</summary>
    protected static void WriteSlot(Entity entity, IComponent? component) =>
        entity.ComponentContext.Slots[ComponentType<TComponent>.Index] = (TComponent?)component;
}
