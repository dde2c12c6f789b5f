/*
 * Finds a sound by the changed component's type hash and sends the play command straight to the
 * world, with no trigger id in between. The configuration must answer to this kind of change and
 * yield a clip. The sound's target is the component's owner, not the sender's ability user or
 * another lookup.
 */
namespace Systems;

/// <summary>Plays the sound that its collection names for a component's type whenever such a component changes.</summary>
public sealed class SoundPlayReactOnComponentGlobalSystem : BaseSystem, IClientSide, IReactComponent
{
    private ReactComponentSoundsCollectionComponent? collection;

    public override void InitSystem() => Owner.TryGetQovaComponent(out collection);

    public void ComponentReact(IComponent component, ChangeTypes changeType)
    {
        // The clip is asked for last, so a change that the configuration does not answer to never
        // requests one.
        if (
            collection is null
            || !collection.SoundConfigsHashed.TryGetValue(component.GetTypeHashCode, out var config)
            || !config.AnswersTo(changeType)
            || config.Sound.GetClip() is not { } clip
        )
            return;

        var sound = config.Sound;
        Owner.World.Command(
            new PlayAudioCommand
            {
                PresetId = sound.PresetId?.Id ?? 0,
                MixerId = sound.MixerId?.Id ?? 0,
                ClipReference = clip,
                CanBeStopped = sound.CanBeStopped,
                Looped = sound.Looped,
                CustomVolume = sound.SetCustomVolume ? sound.Volume : null,
                FadeIn = sound.FadeIn ? sound.FadeInSettings : null,
                FadeOut = sound.FadeOut ? sound.FadeOutSettings : null,
                Target = component.Owner,
            }
        );
    }
}
