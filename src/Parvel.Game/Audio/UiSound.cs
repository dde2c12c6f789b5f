namespace Components;

/// <summary>Plays the clips of screens' buttons, which belong to no entity.</summary>
public static class UiSound
{
    /// <summary>A press while the game restarts, or in a window with no game, goes unheard.</summary>
    public static void Play(int presetId, int mixerId, AudioClipReference clip)
    {
        if (!ClientWorldManager.IsAlive)
            return;

        ClientWorldManager.World.Command(
            new PlayAudioCommand
            {
                PresetId = presetId,
                MixerId = mixerId,
                ClipReference = clip,
            }
        );
    }
}
