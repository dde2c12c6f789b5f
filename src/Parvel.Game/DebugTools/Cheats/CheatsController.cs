namespace Systems;

/// <summary>Which groups of cheats apply in this process, for the debug console to offer.</summary>
[Flags]
public enum CheatsState
{
    None = 0,
    Administration = 1,
    Session = 2,
    Lobby = 4,
    MainUI = 8,
}

/// <summary>The groups in which the debug console lists its cheats.</summary>
public enum CheatsCategory
{
    Default = 0,
    Administration = 1,
    Session = 2,
    Hero = 3,
    Dummy = 4,
    Bot = 5,
    Products = 6,
    Meta = 7,
    Party = 8,
}

/// <summary>A page of the debug console that shows values and refreshes them.</summary>
public interface IUpdateValues
{
    void UpdateValues();
}

/// <summary>The cheats state of the client that runs on this thread.</summary>
public static class CheatsController
{
    // A game process holds one client, so this is its whole cheats state. Held once for the process, it was shared
    // by the clients that the suites and journeys run side by side, each on its own thread: one client's debug
    // entity going away cleared the cheats of another that still had its own, a wrong result in that other client.
    [field: ThreadStatic]
    public static CheatsState State { get; set; }
}
