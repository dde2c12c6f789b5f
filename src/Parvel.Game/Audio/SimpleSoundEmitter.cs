/*
 * Sends the client world a command to play the clip with its preset and mixer, or to stop it by
 * the same clip reference, and names no entity in either.
 */
namespace Components;

/// <summary>Lets a view play one clip.</summary>
public sealed class SimpleSoundEmitter(
    AudioClipReference audioClip,
    AudioPresetIdentifier presetIdentifier,
    AudioMixerIdentifier mixerIdentifier
) : Behaviour
{
    public void Emit() =>
        ClientWorldManager.World.Command(
            new PlayAudioCommand
            {
                PresetId = presetIdentifier.Id,
                MixerId = mixerIdentifier.Id,
                ClipReference = audioClip,
            }
        );

    public void Stop() => ClientWorldManager.World.Command(new StopAudioCommand(audioClip));
}
