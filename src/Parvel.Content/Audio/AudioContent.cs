/*
 * Registers the audio source, the menu tune and a set of short battle sounds as assets, and fills
 * the GameLogic container with the data its audio systems use. Define hands each asset a factory
 * that builds the sound when it is called, and other code refers to the result by its constant
 * name. SpatialPresets and Mixers walk the engine's identifier maps, so a new preset or mixer id
 * gets its entry without a change here. The two name lists decide which ids leave the default
 * treatment.
 */
using static Parvel.Content.Synth;

namespace Parvel.Content;

/// <summary>
/// The audio hub on the client's first entity: its mixer, its presets, the pooled source that every sound plays on, and
/// the sounds of the battle's common occasions.
/// </summary>
public sealed class AudioContent : ContentModule
{
    public const string SourceView = "AudioSourceController";

    public const string MenuMusic = "Sound_MenuMusic";
    public const string Click = "Sound_Click";
    public const string Step = "Sound_Step";
    public const string Swing = "Sound_Swing";
    public const string Hit = "Sound_Hit";
    public const string Chop = "Sound_Chop";
    public const string Felled = "Sound_Felled";
    public const string Gate = "Sound_Gate";
    public const string Death = "Sound_Death";

    /// <summary>
    /// Matched by name in Mixers. An id that is not listed here falls under the effects group and
    /// so follows the effects level.
    /// </summary>
    private static readonly string[] MusicGroups =
    [
        "BaseMusicMixer",
        "MusicMixer",
        "MusicStingerMixer",
        "AmbientMixer",
    ];
    /// <summary>
    /// Presets listed here get a spatial blend of 0 and sound flat; the others get 1.
    /// </summary>
    private static readonly string[] TwoDimensional = ["DefaultAudioPreset", "Ambience2DAudioPreset"];

    protected override void Define()
    {
        Asset(
            SourceView,
            () => new SceneObject(SourceView).Having(new AudioSource()).Having(new AudioSourceController())
        );
        // The three layers have the same length: 16 steps of 0.25, 4 chords of 1 and 16 beats of
        // 0.25 all come to 4, the figure given to Looped. A change to one score must keep that
        // sum, or the layers no longer end together.
        Asset(
            MenuMusic,
            () =>
                (
                    Tune(Flute, 0.25f, "E5 - G5 A5 | G5 - - . | E5 - D5 C5 | D5 - - .").Gain(0.5f)
                    + Tune(Pad, 1, "C4+E4+G4 F4+A4+C5 A3+C4+E4 G3+B3+D4").Gain(0.6f)
                    + Beat(Thump(), 0.25f, "X.x. X.x. X.x. X.x.").Gain(0.4f)
                )
                    .Looped(4)
                    .Loudness(0.4f)
                    .ToClip(MenuMusic)
        );
        Asset(Click, () => Knock(1400).Loudness(0.3f).ToClip(Click));
        Asset(Step, () => Thump(90).Gain(0.7f).LowPass(900).Loudness(0.22f).ToClip(Step));
        Asset(Swing, () => Whoosh().Loudness(0.35f).ToClip(Swing));
        Asset(Hit, () => (Thump(140) + Knock(500).Gain(0.6f)).Loudness(0.5f).ToClip(Hit));
        Asset(Chop, () => (Knock(260) + Thump(110).Gain(0.6f)).Loudness(0.45f).ToClip(Chop));
        Asset(Felled, () => Boom().LowPass(600).Loudness(0.5f).ToClip(Felled));
        Asset(Death, () => Tone(330, 0.6f, Waveform.Saw).Bend(0.4f).LowPass(2000, 300).Loudness(0.4f).ToClip(Death));
        Asset(Gate, () => (Clang(180) + Thump(70)).Loudness(0.45f).ToClip(Gate));

        // Heroes swing their white attack; the sound is placed on the hero, not on the ability.
        Ability(Parvel.Content.Presets.Attack)
            .Sounds(
                ContainerAuthoring.SoundOf(
                    AudioTriggerIdentifierMap.OnAbilityStarted,
                    Swing,
                    AudioMixerIdentifierMap.HeroesMixer
                )
            )
            .System<ActiveExecutingAbilitySoundSystem>();

        Container("GameLogic")
            .With(new AudioPresetsGlobalComponentBluePrint { infos = SpatialPresets() })
            .With<AudioMixerHolderComponent>(holder => holder.Mixers = Mixers())
            .With<AudioSettingsComponent>(limits => limits.DefaultLimit = 1)
            .With<AudioSourcePrefabComponent>(prefab => prefab.Reference = SourceView)
            .System<AudioGlobalSystem>()
            .System<EntitiesSoundsGlobalSystem>()
            .System<ApplySoundSettingSystem>();
    }

    /// <summary>
    /// Volume falls from 1 at distance 2 through 0.45 at 12 to 0 at 40. The low-pass curve is a
    /// straight line over the same reach, so halfway, at 20, it stands at 0.625.
    /// </summary>
    private static List<AudioPresetInfo> SpatialPresets() =>
        [
            .. AudioPresetIdentifierMap
                .Names.Values.Select(name => (AudioPresetIdentifier)name)
                .Select(preset => new AudioPresetInfo
                {
                    Id = preset,
                    CustomRolloff = Curve.Smooth((2, 1), (12, 0.45f), (40, 0)),
                    LowPass = Curve.Linear(0, 1, 40, 0.25f),
                    SpatialBlend = TwoDimensional.Contains(preset.Name) ? 0 : 1,
                }),
        ];

    // One mixer, so that its two exposed levels reach every group.
    private static AudioMixerData[] Mixers()
    {
        var mixer = new AudioMixer();
        // The exposed names come from ApplySoundSettingSystem, so that the system and the mixer
        // agree on them.
        var music = mixer.Master.AddGroup("Music", exposedAs: ApplySoundSettingSystem.AmbientVolume);
        var effects = mixer.Master.AddGroup("Fx", exposedAs: ApplySoundSettingSystem.FxVolume);
        return
        [
            .. AudioMixerIdentifierMap
                .Names.Values.Select(name => (AudioMixerIdentifier)name)
                .Select(id => new AudioMixerData(
                    id,
                    (MusicGroups.Contains(id.Name) ? music : effects).AddGroup(id.Name)
                )),
        ];
    }
}
