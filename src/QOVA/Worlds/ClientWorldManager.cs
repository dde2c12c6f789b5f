namespace QOVAFramework.Core;

/// <summary>Holds the client's current world, for views and other code that has no entity at hand.</summary>
public static class ClientWorldManager
{
    // Null only before start-up and during a restart; code that runs then tests IsAlive.
    // One holder per thread: the local server steps its battle rooms on a thread of their own, beside the threads of
    // its other worlds, and a holder shared by every thread would hand code on any of them a battle room's world.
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
