namespace Components;

/// <summary>Plays a clip whenever the button on its object is clicked.</summary>
public sealed class PlaySoundOnButtonClick : Behaviour
{
    public required AudioPresetIdentifier _presetIdentifier;
    public required AudioClipReference _audioClip;

    public void PlayClickSound() => UiSound.Play(_presetIdentifier.Id, AudioMixerIdentifierMap.UIMixer, _audioClip);

    protected override void OnWake() => Get<Button>()?.Clicked.Add(PlayClickSound);
}
