namespace Engine;

/// <summary>A host's playing sources and its listeners, and the way out to a device.</summary>
public sealed class SoundStage : EngineModule
{
    /// <summary>Where sound goes; none while there is no device.</summary>
    public Mixdown? Output { get; set; }

    /// <summary>Raised by each source as it starts, device or none: a record of what was played, and from where.</summary>
    public Signal<AudioSource> Started { get; } = new();

    internal float Volume { get; set; } = 1;
    internal List<AudioSource> Playing { get; } = [];
    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Where the enabled listener that hears stands; none without one.</summary>
    public SceneObject? Ears => Listeners.Count > 0 ? Listeners[^1].SceneObject : null;

    protected internal override void OnAttach() => Host.On(FramePhase.Effects, Advance);

    private void Advance()
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
            Playing[i].Advance(Host.Time.Delta);
    }
}
