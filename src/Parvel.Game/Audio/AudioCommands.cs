namespace Commands;

/// <summary>A change of volume over some seconds, eased by a curve from 0 to 1.</summary>
public readonly record struct Fade(float Duration, Curve Curve);

/// <summary>Asks for a clip to be played. A preset or mixer of 0 is the default one.</summary>
public record struct PlayAudioCommand : IGlobalCommand
{
    public int PresetId { get; set; }
    public int MixerId { get; set; }
    public bool CanBeStopped { get; set; }
    public bool Looped { get; set; }
    public bool RandomizeStartTime { get; set; }
    public required AudioClipReference ClipReference { get; set; }
    public float? CustomVolume { get; set; }
    public Fade? FadeIn { get; set; }
    public Fade? FadeOut { get; set; }

    /// <summary>The entity that the sound follows, if any.</summary>
    public EntityRef Target { get; set; }

    /// <summary>The key under which a stop finds this play.</summary>
    public readonly int HashCode =>
        new StopAudioCommand(ClipReference, Target.IsAlive() ? Target.GUID : default).HashCode;
}

/// <summary>Ends the stoppable play of a clip on an entity, or on none.</summary>
public record struct StopAudioCommand(AudioClipReference ClipReference, Guid Target = default) : IGlobalCommand
{
    public readonly int HashCode => ClipReference.AssetGUID.GetHashCode() ^ Target.GetHashCode();
}

/// <summary>Plays what the sender's sound collection has for a trigger, on the target or else on the sender.</summary>
public record struct PlaySoundByIdCommand(int SoundTriggerId, EntityRef Sender, EntityRef Target = default)
    : IGlobalCommand;

/// <summary>Ends what a <see cref="PlaySoundByIdCommand"/> began.</summary>
public record struct StopSoundByIdCommand(int SoundTriggerId, EntityRef Sender, EntityRef Target = default)
    : IGlobalCommand;
