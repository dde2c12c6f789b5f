namespace Components;

/// <summary>A sound that plays when a component changes, by itself rather than through a trigger.</summary>
public sealed record SoundInfoComponentReact
{
    /// <summary>Take a clip of <see cref="Clips"/> at random, instead of <see cref="Clip"/>.</summary>
    public bool Randomize { get; init; }
    public AudioClipReference? Clip { get; init; }
    public AudioClipReference[] Clips { get; init; } = [];
    public AudioPresetIdentifier? PresetId { get; init; }
    public AudioMixerIdentifier? MixerId { get; init; }
    public bool CanBeStopped { get; init; }
    public bool Looped { get; init; }
    public bool SetCustomVolume { get; init; }
    public float Volume { get; init; }
    public bool FadeIn { get; init; }
    public Fade FadeInSettings { get; init; }
    public bool FadeOut { get; init; }
    public Fade FadeOutSettings { get; init; }

    public AudioClipReference? GetClip() =>
        Randomize && Clips.Length > 0 ? Clips[Random.Shared.Next(Clips.Length)] : Clip;
}

/// <summary>Which changes of a component play a sound, and the sound.</summary>
public sealed record ReactSoundConfig(ChangeTypes ReactOnComponentEvent, SoundInfoComponentReact Sound)
{
    /// <summary>Every kind of the change must be one that the config answers; <see cref="ChangeTypes.None"/> answers none.</summary>
    public bool AnswersTo(ChangeTypes change) =>
        ReactOnComponentEvent != ChangeTypes.None && (change & ~ReactOnComponentEvent) == 0;
}

/// <summary>The authored map of component sounds, by the chosen component.</summary>
public sealed class ReactComponentSoundsCollectionDictionary
    : EngineSerializedDictionary<InspectorComponentMask, ReactSoundConfig>;
