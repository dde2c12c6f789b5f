namespace QOVAFramework.Core;

/// <summary>A component type's own setter: writes its slot, and tells the world and then the owner of a change.</summary>
public sealed class ComponentContextSetter<TComponent> : IComponentContextSetter
    where TComponent : class, IComponent
{
    public void SetComponent(Entity entity, IComponent? component) =>
        entity.ComponentContext.Slots[ComponentType<TComponent>.Index] = (TComponent?)component;

    public void RegisterComponent(EntityRef entity, IComponent component, ChangeTypes changeType)
    {
        var typed = (TComponent)component;
        entity.World.AddOrRemoveComponentEvent(typed, changeType);

        // A global listener may have destroyed the owner.
        if (entity.ListenersService is not { } service)
            return;
        if (!service.TryGetListeners<IReactComponentLocal<TComponent>>(out var listeners))
            return;

        foreach (var listener in listeners)
            listener.ComponentReact(typed, changeType);
    }
}
