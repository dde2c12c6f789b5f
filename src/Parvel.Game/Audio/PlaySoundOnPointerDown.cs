namespace Components;

/// <summary>Plays a clip on every press of the pointer on its object.</summary>
public sealed class PlaySoundOnPointerDown : Behaviour, IPointerDown
{
    public required AudioPresetIdentifier _presetIdentifier;
    public required AudioClipReference _audioClip;

    public void PlayClickSound() => UiSound.Play(_presetIdentifier.Id, AudioMixerIdentifierMap.UIMixer, _audioClip);

    public void OnPointerDown(PointerEvent pointer) => PlayClickSound();
}
