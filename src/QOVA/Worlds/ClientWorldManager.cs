namespace QOVAFramework.Core;

/// <summary>Holds the client's current world, for views and other code that has no entity at hand.</summary>
public static class ClientWorldManager
{
    // Null only before start-up and during a restart; code that runs then tests IsAlive.
#nullable disable annotations
    [field: ThreadStatic]
    public static World World { get; set; }

#nullable restore annotations

    public static bool IsAlive => World is { IsDisposing: false };

    public static void SetWorld(World? world)
    {
        World?.Dispose();
        World = world;
    }

    public static void OnApplicationExitInvoke() => World?.Dispose();
}
