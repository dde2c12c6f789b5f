/*
 * Looks up the sender's sounds for a trigger id and sends the world an audio command for each
 * clip. Playing and stopping share that lookup and choose the entity alike: the target while it is
 * alive, otherwise the sender, and none for a detached sound. A change to that choice belongs in
 * both handlers, since a stop is addressed by clip and entity.
 */
using System.Diagnostics.CodeAnalysis;

namespace Systems;

/// <summary>Turns a trigger into the sounds that the sender's collection has for it.</summary>
public sealed class EntitiesSoundsGlobalSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<PlaySoundByIdCommand>,
        IReactGlobalCommand<StopSoundByIdCommand>
{
    public void CommandGlobalReact(PlaySoundByIdCommand command)
    {
        if (!Sounds(command.Sender, command.SoundTriggerId, out var sounds))
            return;

        // Judged by the command's target, not its sender: without a live target this is false, and
        // sounds for the source client only are skipped.
        var isLocalHero = IsLocalHero(command.Target);
        var on = command.Target.IsAlive() ? command.Target : command.Sender;
        foreach (var sound in sounds)
        {
            if (sound.PlayOnSourceClientOnly && !isLocalHero)
                continue;

            // When the preset depends on the client, a missing one becomes 0 and does not fall
            // back to PresetIdentifier.
            var preset = sound.DifferentPresetBasedOnSourceClient
                ? (isLocalHero ? sound.SourceClientPresetId : sound.OtherClientsPresetId)?.Id ?? 0
                : sound.PresetIdentifier;
            // Asked for only after the check above, so a sound that is skipped there takes no clip
            // from its rotation.
            if (sound.GetClip() is not { } clip)
                continue;

            Owner.World.Command(
                new PlayAudioCommand
                {
                    PresetId = preset,
                    MixerId = sound.MixerId?.Id ?? AudioMixerIdentifierMap.DefaultMixer,
                    ClipReference = clip,
                    CanBeStopped = sound.CanBeStopped,
                    Looped = sound.Looped,
                    RandomizeStartTime = sound.RandomizeStartTime,
                    CustomVolume = sound.SetCustomVolume ? sound.Volume : null,
                    FadeIn = sound.FadeIn ? sound.FadeInSettings : null,
                    FadeOut = sound.FadeOut ? sound.FadeOutSettings : null,
                    Target = sound.DetachFromEntity ? default : on,
                }
            );
        }
    }

    public void CommandGlobalReact(StopSoundByIdCommand command)
    {
        if (!Sounds(command.Sender, command.SoundTriggerId, out var sounds))
            return;

        var on = command.Target.IsAlive() ? command.Target.GUID : command.Sender.GUID;
        foreach (var sound in sounds)
        {
            if (!sound.CanBeStopped)
                continue;

            // Every clip that a rotation may be playing: asking for the next one would leave a loop running.
            var target = sound.DetachFromEntity ? Guid.Empty : on;
            // A randomized sound with three clips sends three stops; one with an empty array falls
            // back to its single clip.
            AudioClipReference?[] clips = sound.Randomize && sound.Clips.Length > 0 ? [.. sound.Clips] : [sound.Clip];
            foreach (var clip in clips)
                if (clip is not null)
                    Owner.World.Command(new StopAudioCommand(clip, target));
        }
    }

    /// <summary>
    /// False for a dead sender, one without a collection, or a trigger that the collection lacks.
    /// The null assigned first covers the exits that come before the lookup.
    /// </summary>
    private static bool Sounds(EntityRef sender, int triggerId, [NotNullWhen(true)] out List<SoundInfo>? sounds)
    {
        sounds = null;
        return sender.IsAlive()
            && sender.TryGetQovaComponent(out SoundsCollectionComponent collection)
            && collection.TryGetSoundInfoByTrigger(triggerId, out sounds);
    }

    private static bool IsLocalHero(EntityRef target) =>
        target.IsAlive()
        && target.ContainsMask<CharacterTagComponent>()
        && target.ContainsMask<MainCharacterTagComponent>();
}
