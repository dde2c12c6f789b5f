namespace QOVAFramework.Core;

/// <summary>Subscribes a system to everything that its interfaces ask for, and unsubscribes it again.</summary>
public static class RegisterService
{
    public static void RegisterSystem(ISystem system)
    {
        var world = system.Owner.World;
        if (system is IRegisterUpdatable updatable)
            world.RegisterUpdatable(updatable, true);
        if (system is IReactEntity reactEntity)
            world.AddEntityListener(reactEntity, true);
        if (system is IReactComponent reactComponent)
            world.AddGlobalReactComponent(reactComponent);
        TypesMap.BindSystem(system);
    }

    public static void UnRegisterSystem(ISystem system)
    {
        if (system.Owner.World is not { } world)
            return;

        if (system is IRegisterUpdatable updatable)
            world.RegisterUpdatable(updatable, false);
        if (system is IReactEntity reactEntity)
            world.AddEntityListener(reactEntity, false);
        if (system is IReactComponent reactComponent)
            world.RemoveGlobalReactComponent(reactComponent);
        TypesMap.UnBindSystem(system);
    }
}
