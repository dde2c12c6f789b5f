namespace Engine;

/// <summary>The ears of the player. The one enabled last hears; with none, every sound is heard as if from close by.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>The volume of everything, 0 to 1.</summary>
    public static float Volume
    {
        get => EngineHost.Current.Module<SoundStage>().Volume;
        set => EngineHost.Current.Module<SoundStage>().Volume = value;
    }

    protected override void OnEnable() => Host.Module<SoundStage>().Listeners.Add(this);

    protected override void OnDisable() => Host.Module<SoundStage>().Listeners.Remove(this);
}
