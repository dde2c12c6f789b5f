/*
 * Spreads component changes through the world. Callbacks for any component sit in
 * componentListeners under a Guid, while typed, pool and network listeners sit in listenersService
 * under their interface type. An ordinary change goes through AddOrRemoveComponentEvent, which
 * also keeps the entity filters current; pool and network changes have entry points of their own,
 * which touch neither the filters nor the any-component callbacks.
 */
namespace QOVAFramework.Core;

public sealed partial class World
{
    /// <summary>
    /// Systems use their SystemGuid as the key, so each has at most one callback here.
    /// </summary>
    private readonly SlotMap<Guid, Action<IComponent, ChangeTypes>> componentListeners = new();

    /// <summary>Tells the any-component listeners, the filters and the global listeners of the type, in that order.</summary>
    public void AddOrRemoveComponentEvent<T>(T component, ChangeTypes changeType)
        where T : IComponent
    {
        // An exception from a callback still leaves this method after the filters are updated, so
        // the typed listeners below are then not told.
        try
        {
            foreach (var callback in componentListeners.Values)
                callback(component, changeType);
        }
        finally
        {
            // The filters follow the components even when a callback fails, or they would hold a stale entity for good.
            entityFilters.ComponentReact(component, changeType);
        }

        // The lookup uses the static T of the call: a component passed as a base type looks for
        // listeners of that base type.
        if (!listenersService.TryGetListeners<IReactComponentGlobal<T>>(out var listeners))
            return;

        foreach (var listener in listeners)
            listener.ComponentReactGlobal(component, changeType);
    }

    public void AddOrRemovePoolComponentEvent<T>(T component, ChangeTypes changeType)
        where T : IComponent, IPoolable => TellPools(component, component, changeType);

    public void AddOrRemoveNetworkComponentEvent<T>(T component, ChangeTypes changeType)
        where T : NetworkVersionedBaseComponent
    {
        // T plays no part in this lookup, so one listener hears of network components of differing
        // types.
        if (!listenersService.TryGetListeners<IReactNetworkVersionedComponent>(out var listeners))
            return;

        foreach (var listener in listeners)
            listener.ComponentReactGlobal(component, changeType);
    }

    /// <summary>Adds a callback for every component change, unless one is already registered under the id.</summary>
    public void AddComponentListener(Guid id, Action<IComponent, ChangeTypes> callback) =>
        componentListeners.TryAdd(id, callback);

    public void RemoveComponentListener(Guid id) => componentListeners.Remove(id);

    public void AddGlobalReactComponent(IReactComponent reactComponent)
    {
        // The SystemGuid is the key, so a listener that is no system is passed over without an
        // error.
        if (reactComponent is ISystem system)
            AddComponentListener(system.SystemGuid, reactComponent.ComponentReact);
    }

    public void RemoveGlobalReactComponent(IReactComponent reactComponent)
    {
        if (reactComponent is ISystem system)
            RemoveComponentListener(system.SystemGuid);
    }

    /// <summary>
    /// Unlike the overload without a type argument, this one files the listener by component type,
    /// and it hears only of T.
    /// </summary>
    public void AddGlobalReactComponent<T>(ISystem system, IReactComponentGlobal<T> listener)
        where T : IComponent => listenersService.AddListener(system, listener);

    public void RemoveGlobalReactComponent<T>(ISystem system)
        where T : IComponent => listenersService.RemoveListener<IReactComponentGlobal<T>>(system);

    public void BindReactPoolableComponent(ISystem system, IReactPoolableComponent listener) =>
        listenersService.AddListener(system, listener);

    public void UnbindReactPoolableComponent(ISystem system) =>
        listenersService.RemoveListener<IReactPoolableComponent>(system);

    public void BindReactNetworkComponent(ISystem system, IReactNetworkVersionedComponent listener) =>
        listenersService.AddListener(system, listener);

    public void UnbindReactNetworkComponent(ISystem system) =>
        listenersService.RemoveListener<IReactNetworkVersionedComponent>(system);

    /// <summary>Returns a component to its pool when its removal raises no event.</summary>
    internal void ReclaimUnannounced(IComponent component)
    {
        // Components that are not poolable need no return and are left alone.
        if (component is IPoolable poolable)
            TellPools(poolable, component, ChangeTypes.Removed);
    }

    /// <summary>
    /// Makes the filters look at the component again as removed, without telling any listener.
    /// </summary>
    internal void RefreshFilters(IComponent component) => entityFilters.ComponentReact(component, ChangeTypes.Removed);

    /// <summary>
    /// The same object arrives twice, once under each interface, so that listeners need no cast.
    /// </summary>
    private void TellPools(IPoolable poolable, IComponent component, ChangeTypes changeType)
    {
        if (!listenersService.TryGetListeners<IReactPoolableComponent>(out var listeners))
            return;

        foreach (var listener in listeners)
            listener.ComponentReactGlobal(poolable, component, changeType);
    }
}
