namespace Components;

/// <summary>Which clip a trigger plays, and how.</summary>
public sealed class SoundInfo
{
    public required AudioTriggerIdentifier TriggerId;

    /// <summary>Take <see cref="Clips"/> in turn, instead of <see cref="Clip"/>.</summary>
    public bool Randomize;
    public AudioClipReference? Clip;
    public AudioClipReference[] Clips = [];

    /// <summary>Choose the preset by whether the sound's target is the local hero.</summary>
    public bool DifferentPresetBasedOnSourceClient;
    public AudioPresetIdentifier? PresetId;
    public AudioPresetIdentifier? SourceClientPresetId;
    public AudioPresetIdentifier? OtherClientsPresetId;
    public AudioMixerIdentifier? MixerId;
    public bool CanBeStopped;
    public bool Looped;
    public bool RandomizeStartTime;
    public bool SetCustomVolume;
    public float Volume;
    public bool FadeIn;
    public Fade FadeInSettings;
    public bool FadeOut;
    public Fade FadeOutSettings;
    public bool DetachFromEntity;
    public bool PlayOnSourceClientOnly;
    public bool NeedPreload;

    private int lastIndex;

    public int PresetIdentifier => PresetId?.Id ?? AudioPresetIdentifierMap.DefaultSpatialAudioPreset;

    /// <summary>No clip repeats within a pass through the list; each later pass is shuffled.</summary>
    public AudioClipReference? GetClip()
    {
        if (!Randomize || Clips.Length == 0)
            return Clip;

        var clip = Clips[lastIndex];
        lastIndex = (lastIndex + 1) % Clips.Length;
        if (lastIndex == 0)
            RandomUtil.Shuffle(Clips);
        return clip;
    }
}
