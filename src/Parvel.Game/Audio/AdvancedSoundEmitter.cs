namespace Components;

/// <summary>Lets a view play one authored sound entry, which may loop and be stopped.</summary>
public sealed class AdvancedSoundEmitter(SoundInfo soundInfo, AudioPresetIdentifier presetIdentifier) : Behaviour
{
    private readonly SoundInfo soundInfo = soundInfo;
    private readonly AudioPresetIdentifier presetIdentifier = presetIdentifier;

    public void Emit()
    {
        if (soundInfo.GetClip() is not { } clip)
            return;

        ClientWorldManager.World.Command(
            new PlayAudioCommand
            {
                PresetId = presetIdentifier.Id,
                MixerId = soundInfo.MixerId?.Id ?? AudioMixerIdentifierMap.DefaultMixer,
                ClipReference = clip,
                CanBeStopped = soundInfo.CanBeStopped,
                Looped = soundInfo.Looped,
                RandomizeStartTime = soundInfo.RandomizeStartTime,
                CustomVolume = soundInfo.SetCustomVolume ? soundInfo.Volume : null,
                FadeIn = soundInfo.FadeIn ? soundInfo.FadeInSettings : null,
                FadeOut = soundInfo.FadeOut ? soundInfo.FadeOutSettings : null,
            }
        );
    }

    /// <summary>Stops every clip that the entry may be playing: asking for the next one would leave a loop running.</summary>
    public void Stop()
    {
        if (!ClientWorldManager.IsAlive)
            return;

        AudioClipReference?[] clips =
            soundInfo.Clips.Length > 0 ? [.. soundInfo.Clips, soundInfo.Clip] : [soundInfo.Clip];
        foreach (var clip in clips.OfType<AudioClipReference>().Distinct())
            ClientWorldManager.World.Command(new StopAudioCommand(clip));
    }
}
