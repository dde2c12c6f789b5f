namespace Components;

/// <summary>Plays a clip whenever the clickable view on its object is clicked.</summary>
public sealed class PlaySoundOnClick : Behaviour
{
    public required AudioPresetIdentifier _presetIdentifier;
    public required AudioMixerIdentifier _mixerIdentifier;
    public required AudioClipReference _audioClip;

    private IClickable? button;

    public void PlayClickSound() => UiSound.Play(_presetIdentifier.Id, _mixerIdentifier.Id, _audioClip);

    protected override void OnWake()
    {
        button = SceneObject.Get<IClickable>();
        button?.Clicked.Add(PlayClickSound);
    }
}
