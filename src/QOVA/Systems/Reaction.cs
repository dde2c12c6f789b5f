namespace QOVAFramework.Core;

/// <summary>The bindings of single reactions, from which generated code composes the bind containers.</summary>
public static class Reaction
{
    /// <summary>A reaction to something that happens on the system's own entity.</summary>
    public static ISystemSetter OnOwner<TListener>() => new OwnerBinding<TListener>();

    /// <summary>A reaction to something that happens anywhere in the system's world.</summary>
    public static ISystemSetter OnWorld<TListener>() => new WorldBinding<TListener>();

    private sealed class OwnerBinding<TListener> : ISystemSetter
    {
        public void BindSystem(ISystem system) => system.Owner.ListenersService.AddListener(system, (TListener)system);

        public void UnBindSystem(ISystem system) => system.Owner.ListenersService.RemoveListener<TListener>(system);
    }

    private sealed class WorldBinding<TListener> : ISystemSetter
    {
        public void BindSystem(ISystem system) => system.Owner.World.Listeners.AddListener(system, (TListener)system);

        public void UnBindSystem(ISystem system) => system.Owner.World.Listeners.RemoveListener<TListener>(system);
    }
}
