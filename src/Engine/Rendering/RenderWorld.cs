namespace Engine;

/// <summary>Everything that one host shows: its enabled renderers and lights, and its debug lines.</summary>
internal sealed class RenderWorld : EngineModule
{
    public static RenderWorld Current => EngineHost.Current.Module<RenderWorld>();

    public List<Renderer> Renderers { get; } = [];
    public List<Sunlight> Suns { get; } = [];
    public List<DebugLine> DebugLines { get; } = [];

    /// <summary>The particles' own random numbers: the game's must not depend on what is being shown.</summary>
    public Random Chance { get; } = new(1);

    protected internal override void OnAttach() => Host.On(FramePhase.Input, DropExpiredLines);

    private void DropExpiredLines() => DebugLines.RemoveAll(static line => line.Until < Time.Elapsed);
}
