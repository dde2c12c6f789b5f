namespace Components;

/// <summary>The kind of device that the game is told to assume.</summary>
public enum ForcedDeviceScheme
{
    Undefined,
    Mobile,
    Desktop,
}

/// <summary>Debug settings of the client.</summary>
public sealed class CheatComponent : BaseComponent, IClientSide, IInitable
{
    public bool EnableRenderingDebugger;
    public ForcedDeviceScheme ForcedScheme;
    public Dictionary<int, string> BotBehaviourList = [];

    public void Init()
    {
        // The scheme is this launch's (the command line's, else the stored one), so it is taken by each client as it
        // starts: authored into the shared template, the first client of a process would hand its scheme to every
        // later one, and a game launched again without touch controls would keep them.
        ForcedScheme = DeviceExtensions.Scheme;
        Screen.Settings.ShowStatistics = EnableRenderingDebugger;
    }

    public override void Clone(IComponent from)
    {
        var source = (CheatComponent)from;
        (EnableRenderingDebugger, ForcedScheme) = (source.EnableRenderingDebugger, source.ForcedScheme);
    }
}
