namespace Parvel.Journeys;

public abstract partial class Journey
{
    private readonly Dictionary<string, float> nearestSounds = [];

    /// <summary>From now on notes every frame's sounds, for <see cref="Heard"/>; a short one is over before a wait looks.</summary>
    protected void ListenToSounds() => EngineHost.Current.On(FramePhase.Effects, () => Heard(""));

    protected IEnumerable<string> HeardClips => nearestSounds.Keys.Where(name => name != "");

    /// <summary>Whether a clip plays now.</summary>
    protected static bool Plays(string clip) =>
        EngineHost.Current.Scenes.Roots.Any(root =>
            root.Get<AudioSourceController>() is { IsLaunched: true } sound && sound.GetCurrentClip()?.Name == clip
        );

    /// <summary>The nearest to the ears that a clip has played, in metres; 0 for one that is not placed in space.</summary>
    protected float HeardFrom(string clip) => nearestSounds[clip];

    /// <summary>Whether a clip has played since the journey began, as far as the journey has looked each frame.</summary>
    protected bool Heard(string clip)
    {
        var ears = EngineHost
            .Current.Scenes.Roots.SelectMany(root => root.GetAllInChildren<AudioListener>())
            .LastOrDefault();
        foreach (var root in EngineHost.Current.Scenes.Roots)
            if (
                root.Get<AudioSourceController>() is { IsLaunched: true } sound
                && sound.GetCurrentClip() is { } playing
            )
            {
                var source = sound.SceneObject.Get<AudioSource>()!;
                var distance =
                    source.SpatialBlend > 0 && ears is not null
                        ? Vector3.Distance(sound.SceneObject.Position, ears.SceneObject.Position)
                        : 0;
                nearestSounds[playing.Name] = MathF.Min(
                    nearestSounds.GetValueOrDefault(playing.Name, float.MaxValue),
                    distance
                );
            }
        return nearestSounds.ContainsKey(clip);
    }
}
