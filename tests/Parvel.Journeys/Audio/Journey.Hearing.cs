namespace Parvel.Journeys;

public abstract partial class Journey
{
    private readonly Dictionary<string, float> nearestSounds = [];
    private bool isListening;

    /// <summary>From now on notes every sound that starts, for <see cref="Heard"/>, from the sound stage's own record.</summary>
    protected void ListenToSounds()
    {
        if (isListening)
            return;

        isListening = true;
        EngineHost.Current.Module<SoundStage>().Started.Add(Note);
    }

    /// <summary>Forgets what was heard so far, so that what follows must sound anew.</summary>
    protected void ForgetSounds() => nearestSounds.Clear();

    protected IEnumerable<string> HeardClips => nearestSounds.Keys;

    /// <summary>Whether a clip plays now.</summary>
    protected static bool Plays(string clip) =>
        EngineHost.Current.Scenes.Roots.Any(root =>
            root.Get<AudioSourceController>() is { IsInUse: true } sound && sound.GetCurrentClip()?.Name == clip
        );

    /// <summary>The clips of the looping sounds that play now.</summary>
    protected static IEnumerable<string> Loops =>
        EngineHost
            .Current.Scenes.Roots.Select(root => root.Get<AudioSourceController>())
            .Where(sound => sound is { IsInUse: true } && sound.SceneObject.Get<AudioSource>() is { Loops: true })
            .Select(sound => sound!.GetCurrentClip()?.Name ?? "");

    /// <summary>The nearest to the ears that a clip has started, in metres; 0 for one that is not placed in space.</summary>
    protected float HeardFrom(string clip) => nearestSounds[clip];

    /// <summary>Whether a clip has started since the journey began listening, or last forgot.</summary>
    protected bool Heard(string clip) => nearestSounds.ContainsKey(clip);

    /// <summary>Waits for each clip to start, and tells what was heard instead if one does not.</summary>
    protected void UntilHeard(string what, params string[] clips)
    {
        try
        {
            Until(() => clips.All(Heard), what);
        }
        catch (JourneyException)
        {
            throw new JourneyException($"{what}: heard only {string.Join(", ", HeardClips)}");
        }
    }

    private void Note(AudioSource source)
    {
        if (source.Clip is not { } clip)
            return;

        var ears = EngineHost.Current.Module<SoundStage>().Ears;
        var distance =
            source.SpatialBlend > 0 && ears is not null
                ? Vector3.Distance(source.SceneObject.Position, ears.Position)
                : 0;
        nearestSounds[clip.Name] = MathF.Min(nearestSounds.GetValueOrDefault(clip.Name, float.MaxValue), distance);
    }
}
