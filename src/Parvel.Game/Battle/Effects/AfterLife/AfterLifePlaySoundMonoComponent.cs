/*
 * Sends a play-audio command into the entity's world after a delay. The world is captured at
 * death, so the delayed call need not ask the entity for it.
 */
namespace Components;

/// <summary>Plays a sound as its entity dies.</summary>
public sealed class AfterLifePlaySoundMonoComponent : AfterLifeBehaviour, IHaveActor
{
    public float _delay;
    public required AudioClipReference _clip;
    public AudioPresetIdentifier? _presetId;
    public AudioMixerIdentifier? _mixerId;

    public EntityRef Actor { get; set; }

    public override void Action(EntityRef entity)
    {
        if (entity.IsAlive() && entity.World is var world)
            Tween.After(_delay, () => Play(world));
    }

    private void Play(World world)
    {
        // The world may have begun to shut down during the delay, and then no command is sent. A
        // missing preset or mixer goes out as id 0.
        if (!world.IsDisposing)
            world.Command(
                new PlayAudioCommand
                {
                    PresetId = _presetId?.Id ?? 0,
                    MixerId = _mixerId?.Id ?? 0,
                    ClipReference = _clip,
                    Target = Actor,
                }
            );
    }
}
