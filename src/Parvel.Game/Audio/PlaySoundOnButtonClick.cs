namespace Components;

/// <summary>Plays a clip whenever the button on its object is clicked.</summary>
public sealed class PlaySoundOnButtonClick : Behaviour
{
    public required AudioPresetIdentifier _presetIdentifier;
    public required AudioClipReference _audioClip;

    public void PlayClickSound()
    {
        // A click while the game restarts, or in a window with no game, goes unheard.
        if (!ClientWorldManager.IsAlive)
            return;

        ClientWorldManager.World.Command(
            new PlayAudioCommand
            {
                PresetId = _presetIdentifier.Id,
                MixerId = AudioMixerIdentifierMap.UIMixer,
                ClipReference = _audioClip,
            }
        );
    }

    protected override void OnWake() => Get<Button>()?.Clicked.Add(PlayClickSound);
}
