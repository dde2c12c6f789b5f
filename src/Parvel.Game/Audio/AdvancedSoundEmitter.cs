namespace Components;

/// <summary>Lets a view play one authored sound entry, which may loop and be stopped.</summary>
public sealed class AdvancedSoundEmitter(SoundInfo soundInfo, AudioPresetIdentifier presetIdentifier) : Behaviour
{
    private readonly SoundInfo _soundInfo = soundInfo;
    private readonly AudioPresetIdentifier _presetIdentifier = presetIdentifier;

    public void Emit()
    {
        if (_soundInfo.GetClip() is not { } clip)
            return;

        ClientWorldManager.World.Command(
            new PlayAudioCommand
            {
                PresetId = _presetIdentifier.Id,
                MixerId = _soundInfo.MixerId?.Id ?? AudioMixerIdentifierMap.DefaultMixer,
                ClipReference = clip,
                CanBeStopped = _soundInfo.CanBeStopped,
                Looped = _soundInfo.Looped,
                RandomizeStartTime = _soundInfo.RandomizeStartTime,
                CustomVolume = _soundInfo.SetCustomVolume ? _soundInfo.Volume : null,
                FadeIn = _soundInfo.FadeIn ? _soundInfo.FadeInSettings : null,
                FadeOut = _soundInfo.FadeOut ? _soundInfo.FadeOutSettings : null,
            }
        );
    }

    /// <summary>Stops every clip that the entry may be playing: asking for the next one would leave a loop running.</summary>
    public void Stop()
    {
        if (!ClientWorldManager.IsAlive)
            return;

        AudioClipReference?[] clips =
            _soundInfo.Clips.Length > 0 ? [.. _soundInfo.Clips, _soundInfo.Clip] : [_soundInfo.Clip];
        foreach (var clip in clips.OfType<AudioClipReference>().Distinct())
            ClientWorldManager.World.Command(new StopAudioCommand(clip));
    }
}
