using System.Diagnostics.CodeAnalysis;

namespace Components;

/// <summary>A component that names clips to load in advance.</summary>
public interface IPreloadAudioProvider
{
    IEnumerable<AudioClipReference> Clips { get; }
}

/// <summary>An entity's sounds, by the id of the trigger that plays them.</summary>
public sealed class SoundsCollectionComponent : BaseComponent, IClientSide, IPreloadAudioProvider
{
    public Dictionary<int, List<SoundInfo>> SoundInfos = [];

    public IEnumerable<AudioClipReference> Clips =>
        SoundInfos
            .Values.SelectMany(sounds => sounds)
            .Where(sound => sound.NeedPreload)
            .SelectMany(sound => sound.Randomize ? sound.Clips : (AudioClipReference?[])[sound.Clip])
            .OfType<AudioClipReference>();
}

/// <summary>Looks sounds up in a collection that may be missing.</summary>
public static class SoundsCollectionComponentExtensions
{
    public static bool TryGetSoundInfoByTrigger(
        this SoundsCollectionComponent? collection,
        int triggerId,
        [NotNullWhen(true)] out List<SoundInfo>? sounds
    ) => (sounds = collection?.SoundInfos.GetValueOrDefault(triggerId)) is not null;
}
