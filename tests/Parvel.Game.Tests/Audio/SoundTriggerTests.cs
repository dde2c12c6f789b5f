/*
 * Checks how sound triggers become clip plays and stops, and how volume settings and the battle
 * result reach the audio side. Most tests listen with Overhear first, then spawn entities carrying
 * the systems under test, send commands or change tag components, and compare what was overheard.
 * The mixer test reads group gains instead, and the clip order and decibel tests call their code
 * directly.
 */
namespace Parvel.Game.Tests;

/// <summary>Triggers turned into plays and stops, and the volume settings and stingers that ride on them.</summary>
public sealed class SoundTriggerTests : BattleFixture
{
    private static SoundInfo Rotation(params string[] clips) =>
        new()
        {
            TriggerId = AudioTriggerIdentifierMap.HealLoop,
            Randomize = true,
            Clips = [.. clips.Select(clip => new AudioClipReference(clip))],
            CanBeStopped = true,
            Looped = true,
        };

    /// <summary>
    /// Groups by trigger id first, because two sounds may share a trigger and ToDictionary throws
    /// on a duplicate key. In the first test both sounds land in one HealLoop list.
    /// </summary>
    private EntityRef Sounding(params SoundInfo[] sounds) =>
        Spawn(
            new SoundsCollectionComponent
            {
                SoundInfos = sounds.GroupBy(sound => sound.TriggerId.Id).ToDictionary(g => g.Key, g => g.ToList()),
            }
        );

    [Fact]
    public void Stopping_a_rotation_stops_every_clip_it_may_be_playing_and_on_the_same_entity()
    {
        Spawn(new EntitiesSoundsGlobalSystem());
        var plays = Overhear<PlayAudioCommand>();
        var stops = Overhear<StopAudioCommand>();
        var healer = Sounding(
            Rotation("Heal_A", "Heal_B", "Heal_C"),
            new SoundInfo { TriggerId = AudioTriggerIdentifierMap.HealLoop, Clip = "Chime" }
        );

        World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.HealLoop, healer));
        World.Command(new StopSoundByIdCommand(AudioTriggerIdentifierMap.HealLoop, healer));

        // One trigger plays two sounds: a clip of the rotation and Chime. The stops name the three
        // rotation clips but not Chime, whose info leaves CanBeStopped unset.
        Assert.Equal(2, plays.Count);
        Assert.Equal(healer, plays[0].Target);
        Assert.Contains(new StopAudioCommand(plays[0].ClipReference, healer.GUID), stops);
        Assert.Equal(["Heal_A", "Heal_B", "Heal_C"], stops.Select(stop => stop.ClipReference.AssetGUID).Order());
    }

    [Fact]
    public void An_emitter_s_stop_ends_the_clip_of_its_rotation_that_plays()
    {
        var plays = Overhear<PlayAudioCommand>();
        var stops = Overhear<StopAudioCommand>();
        // The emitter is handed no world, so the static one must point at this test's world while
        // it runs. The finally block puts the old one back even if Emit throws.
        var previous = ClientWorldManager.World;
        ClientWorldManager.World = World;
        try
        {
            var emitter = new AdvancedSoundEmitter(
                Rotation("Theme_A", "Theme_B"),
                AudioPresetIdentifierMap.Ambience2DAudioPreset
            );
            emitter.Emit();
            emitter.Stop();
        }
        finally
        {
            ClientWorldManager.World = previous;
        }

        var played = Assert.Single(plays);
        Assert.Equal(AudioPresetIdentifierMap.Ambience2DAudioPreset, played.PresetId);
        Assert.Contains(stops, stop => stop.HashCode == played.HashCode);
    }

    [Fact]
    public void A_hero_sounds_its_death_and_return_and_only_the_local_hero_its_healing()
    {
        var triggers = Overhear<PlaySoundByIdCommand>();
        var stops = Overhear<StopSoundByIdCommand>();
        var local = Spawn(new CharacterTagComponent(), new MainCharacterTagComponent(), new CharacterSoundsSystem());
        var other = Spawn(new CharacterTagComponent(), new CharacterSoundsSystem());

        // Needing heal on the other hero gives no trigger, while the two healing tags on the local
        // one give the loop and one-shot pair twice. The whole run holds a single stop, of
        // HealLoop.
        other.AddQovaComponent(new NeedHealTagComponent());
        local.AddQovaComponent(new NeedHealTagComponent());
        local.AddQovaComponent(new FountainHealingTagComponent());
        local.RemoveQovaComponent<NeedHealTagComponent>();
        other.AddQovaComponent(new DeathTagComponent());
        other.RemoveQovaComponent<DeathTagComponent>();

        int[] heal = [AudioTriggerIdentifierMap.HealLoop, AudioTriggerIdentifierMap.HealOneShot];
        Assert.Equal(
            [.. heal, .. heal, AudioTriggerIdentifierMap.Death, AudioTriggerIdentifierMap.OnResurrect],
            triggers.Select(trigger => trigger.SoundTriggerId)
        );
        Assert.Equal([local], triggers.Take(4).Select(trigger => trigger.Sender).Distinct());
        Assert.Equal([AudioTriggerIdentifierMap.HealLoop], stops.Select(stop => stop.SoundTriggerId));
    }

    [Fact]
    public void A_rotation_gives_its_list_in_order_then_every_pass_shuffled_without_repeats()
    {
        var rotation = Rotation("A", "B", "C");
        string[] Pass() => [.. Enumerable.Range(0, 3).Select(_ => rotation.GetClip()!.AssetGUID)];

        Assert.Equal(["A", "B", "C"], Pass());
        // Later passes are compared sorted, so any order will do, yet a repeat such as A, A, C
        // fails.
        for (var pass = 0; pass < 8; pass++)
            Assert.Equal(["A", "B", "C"], Pass().Order());
    }

    /// <summary>
    /// The scale is 20 * log10(slider): 0.5 gives -6.02 and 0.011 gives -39.17. At 0.01 that would
    /// be -40, but from there down the result is -80, so zero has a finite value too.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.02f)]
    [InlineData(0.011f, -39.17f)]
    [InlineData(0.01f, -80f)]
    [InlineData(0f, -80f)]
    public void A_slider_value_becomes_decibels(float slider, float decibels) =>
        Assert.Equal(decibels, ApplySoundSettingSystem.SliderToMixerValue(slider), tolerance: 0.01f);

    [Fact]
    public void The_volumes_reach_the_mixer_and_effects_wait_for_the_intro_while_a_location_loads()
    {
        var mixer = new AudioMixer();
        var music = mixer.Master.AddGroup("Music", exposedAs: ApplySoundSettingSystem.AmbientVolume);
        var effects = mixer.Master.AddGroup("Fx", exposedAs: ApplySoundSettingSystem.FxVolume);
        Spawn(new AudioMixerHolderComponent { Mixers = [new(AudioMixerIdentifierMap.DefaultMixer, effects)] });
        var settings = new ApplySoundSettingSystem();
        Spawn(settings);

        World.Command(new ChangeVolumeCommand(0.5f, 0.1f));
        Assert.Equal(0.5f, music.Gain, tolerance: 0.01f);
        Assert.Equal(0.1f, effects.Gain, tolerance: 0.01f);

        // From here until the intro tag the effects stay at gain 0, while music follows at once.
        // The 0.7 sent meanwhile is kept, so the tag brings back 0.7 and not the earlier 0.1.
        settings.CommandGlobalNetworkReact(new LoadLocationCommand("Map"), default);
        World.Command(new ChangeVolumeCommand(0.25f, 0.7f));
        Assert.Equal(0.25f, music.Gain, tolerance: 0.01f);
        Assert.Equal(0, effects.Gain);

        Spawn(new IntroIsCompletedTagComponent());
        Assert.Equal(0.7f, effects.Gain, tolerance: 0.01f);
    }

    [Fact]
    public void The_stinger_plays_once_when_the_result_arrives()
    {
        var triggers = Overhear<PlaySoundByIdCommand>();
        Spawn(new WinLoseAudioSystem());

        // The first result, a loss, decides the trigger; the win that follows adds nothing.
        Spawn(new GameOverInfoComponent { IsWin = false });
        Spawn(new GameOverInfoComponent { IsWin = true });

        Assert.Equal([AudioTriggerIdentifierMap.OnBattleLose], triggers.Select(trigger => trigger.SoundTriggerId));
    }
}
