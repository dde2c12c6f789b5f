namespace Components;

/// <summary>Plays a clip whenever the button on its object is clicked.</summary>
public sealed class PlaySoundOnButtonClick : Behaviour
{
    public required AudioPresetIdentifier _presetIdentifier;
    public required AudioClipReference _audioClip;

    public void PlayClickSound() =>
        ClientWorldManager.World.Command(
            new PlayAudioCommand
            {
                PresetId = _presetIdentifier.Id,
                MixerId = AudioMixerIdentifierMap.UIMixer,
                ClipReference = _audioClip,
            }
        );

    protected override void OnWake() => Get<Button>()?.Clicked.Add(PlayClickSound);
}
