namespace Parvel.Content;

public static partial class ContainerAuthoring
{
    /// <summary>Adds to the container's sound collection; several features may add to one.</summary>
    public static EntityContainer Sounds(this EntityContainer container, params SoundInfo[] sounds) =>
        container.Edit<SoundsCollectionComponentBluePrint>(collection => collection.SoundInfos.AddRange(sounds));

    /// <summary>One clip for a trigger, placed in space unless a 2D preset is named.</summary>
    public static SoundInfo SoundOf(
        AudioTriggerIdentifier trigger,
        AudioClipReference clip,
        AudioMixerIdentifier? mixer = null,
        AudioPresetIdentifier? preset = null
    ) =>
        new()
        {
            TriggerId = trigger,
            Clip = clip,
            MixerId = mixer,
            PresetId = preset,
        };
}
