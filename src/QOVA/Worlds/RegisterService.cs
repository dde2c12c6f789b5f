namespace QOVAFramework.Core;

/// <summary>Subscribes a system to everything that its interfaces ask for, and unsubscribes it again.</summary>
/// <remarks>The owner's world is read afresh for every step, never carried from one step to the next.</remarks>
public static class RegisterService
{
    public static void RegisterSystem(ISystem system)
    {
        if (system is IRegisterUpdatable updatable)
            system.Owner.World.RegisterUpdatable(updatable, true);
        if (system is IReactEntity reactEntity)
            system.Owner.World.AddEntityListener(reactEntity, true);
        if (system is IReactComponent reactComponent)
            system.Owner.World.AddGlobalReactComponent(reactComponent);
        TypesMap.BindSystem(system);
    }

    public static void UnRegisterSystem(ISystem system)
    {
        if (system.Owner.World is null)
            return;

        if (system is IRegisterUpdatable updatable)
            system.Owner.World.RegisterUpdatable(updatable, false);
        if (system is IReactEntity reactEntity)
            system.Owner.World.AddEntityListener(reactEntity, false);
        if (system is IReactComponent reactComponent)
            system.Owner.World.RemoveGlobalReactComponent(reactComponent);
        TypesMap.UnBindSystem(system);
    }
}
