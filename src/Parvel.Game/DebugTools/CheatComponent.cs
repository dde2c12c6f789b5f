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

    public void Init() => Screen.Settings.ShowStatistics = EnableRenderingDebugger;

    public override void Clone(IComponent from)
    {
        var source = (CheatComponent)from;
        (EnableRenderingDebugger, ForcedScheme) = (source.EnableRenderingDebugger, source.ForcedScheme);
    }
}
