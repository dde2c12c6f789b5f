/*
 * Gives the battle its synthesized clips and ties them to the triggers on which entities play
 * them. DefineClips registers each clip under a constant name; the other Define methods then
 * attach those names to containers, abilities and screens, together with the systems that go with
 * the triggers. A sound therefore needs three things that agree: a clip, an entry that pairs it
 * with a trigger and a mixer, and a system on the same container. Placed, Flat, Loop and Tuned
 * build the entries, and ClassMotifs drives both the clips and the triggers of class selection.
 */
using static Parvel.Content.Synth;
using Mixer = QOVAFramework.Engine.AudioMixerIdentifierMap;
using Preset = QOVAFramework.Engine.AudioPresetIdentifierMap;
using Trigger = QOVAFramework.Engine.AudioTriggerIdentifierMap;

namespace Parvel.Content;

/// <summary>
/// The battle's sounds beyond blows and steps: its music, ambience and storm, the ears by the camera, building,
/// crafting and trading, transports, statuses, abilities' readiness and the heroes' own moments.
/// </summary>
public sealed class BattleSoundsContent : ContentModule
{
    /// <summary>
    /// These names are the asset keys. DefineClips registers under them and the sound entries refer
    /// to them as plain strings, so going through the constants keeps the two sides equal.
    /// </summary>
    public const string BattleMusic = "Sound_BattleMusic";
    public const string Ambience = "Sound_Ambience";
    public const string StormMusic = "Sound_StormMusic";
    public const string IntroFanfare = "Sound_IntroFanfare";
    public const string IntroSea = "Sound_IntroSea";
    public const string BattleHorn = "Sound_BattleHorn";
    public const string Won = "Sound_Won";
    public const string Lost = "Sound_Lost";

    public const string Built = "Sound_Built";
    public const string Collapse = "Sound_Collapse";
    public const string Door = "Sound_Door";
    public const string Crafted = "Sound_Crafted";
    public const string CraftedBomb = "Sound_CraftedBomb";
    public const string CraftedCart = "Sound_CraftedCart";
    public const string Wares = "Sound_Wares";
    public const string GateStruck = "Sound_GateStruck";
    public const string BuildingStruck = "Sound_BuildingStruck";
    public const string CatapultShot = "Sound_CatapultShot";
    public const string Drop = "Sound_Drop";
    public const string Pickup = "Sound_Pickup";

    public const string CartStart = "Sound_CartStart";
    public const string CartRoll = "Sound_CartRoll";
    public const string CartHalt = "Sound_CartHalt";
    public const string Board = "Sound_Board";
    public const string MechaIn = "Sound_MechaIn";
    public const string MechaOut = "Sound_MechaOut";
    public const string RepairStart = "Sound_RepairStart";
    public const string RepairLoop = "Sound_RepairLoop";
    public const string RepairEnd = "Sound_RepairEnd";

    public const string LevelUp = "Sound_LevelUp";
    public const string Stunned = "Sound_Stunned";
    public const string Rustle = "Sound_Rustle";
    public const string HealLoop = "Sound_HealLoop";
    public const string Heal = "Sound_Heal";
    public const string Return = "Sound_Return";
    public const string Boost = "Sound_Boost";
    public const string BoostEnds = "Sound_BoostEnds";
    public const string Ultimate = "Sound_Ultimate";
    public const string Charge = "Sound_Charge";
    public const string Release = "Sound_Release";
    public const string MineLaid = "Sound_MineLaid";
    public const string SkillReady = "Sound_SkillReady";
    public const string Refused = "Sound_Refused";
    public const string Notice = "Sound_Notice";
    /// <summary>
    /// Only a prefix here: ClassClip adds an underscore and the class's name, and the clips are
    /// registered under those longer names.
    /// </summary>
    public const string ClassPicked = "Sound_ClassPicked";

    /// <summary>The entity that carries the battle's music and ambience.</summary>
    public const string Soundscape = "Soundscape";

    /// <summary>The entity that carries the battle's ears.</summary>
    public const string Ears = "Ears";

    /// <summary>
    /// Both curves rise from 0 to 1, and Loop hands the same fade to the fade-in and the fade-out
    /// settings. The instances are shared by several sounds, so a change here alters all of them.
    /// </summary>
    private static readonly Fade SlowFade = new(1.5f, Curve.EaseInOut(0, 0, 1, 1));
    private static readonly Fade QuickFade = new(0.3f, Curve.Linear(0, 0, 1, 1));

    /// <summary>
    /// One row per class feeds both DefineClips and DefineHud, so a new row brings its clip and its
    /// trigger together. Five motifs are root, fifth and octave, such as C4 G4 C5; the shaman's E5
    /// G5 B5 is a minor triad.
    /// </summary>
    private static readonly (int Class, string Score)[] ClassMotifs =
    [
        (ClassIdentifierMap.ShamanClass, "E5 G5 B5"),
        (ClassIdentifierMap.KnightClass, "C4 G4 C5"),
        (ClassIdentifierMap.SniperClass, "A4 E5 A5"),
        (ClassIdentifierMap.WarriorClass, "D4 A4 D5"),
        (ClassIdentifierMap.EngineerClass, "F4 C5 F5"),
        (ClassIdentifierMap.HarvesterClass, "G3 D4 G4"),
    ];

    // Runs after the modules that make the containers that it adds to.
    protected internal override int Order => 10;

    /// <summary>
    /// The clips are registered in one place and the later steps name them only by string, so a
    /// clip missing from DefineClips does not show up as a compile error in the steps that use it.
    /// </summary>
    protected override void Define()
    {
        DefineClips();
        DefineSoundscape();
        DefineEars();
        DefineBuildings();
        DefineGoods();
        DefineTransports();
        DefineHeroes();
        DefineAbilities();
        DefineHud();
    }

    /// <summary>
    /// Each sound is a sum of layers: Gain balances a layer against its neighbours, At shifts it in
    /// time, and Loudness closes the chain with one level for the whole mix. Those closing levels
    /// run from 0.12 for the ambience to 0.5 for the collapse and the catapult, so compare a new
    /// clip with its neighbours here before choosing its own.
    /// </summary>
    private void DefineClips()
    {
        // Bars and spaces in a score take no time: the marimba has 16 steps of 0.25, the pad 4
        // chords of 1 and the drum 8 steps of 0.5, so each layer lasts 4, as Looped expects.
        Clip(
            BattleMusic,
            (
                Tune(Marimba, 0.25f, "A4 C5 E5 C5 | G4 B4 D5 B4 | F4 A4 C5 A4 | E4 G4 B4 G4").Gain(0.55f)
                + Tune(Pad, 1, "A3+C4+E4 G3+B3+D4 F3+A3+C4 E3+G3+B3").Gain(0.7f)
                + Beat(Thump(80), 0.5f, "X.x. X.x.").Gain(0.35f)
            )
                .Looped(4)
                .Loudness(0.3f)
        );
        Clip(
            Ambience,
            (Wash(600) + Beat(Tone(2400, 0.08f).Bend(1.3f), 0.75f, "..x.....x..x").Gain(0.25f)).Loudness(0.12f)
        );
        // The wash is given a length of 4 to match the 4 chords of 1 and the 8 beats of 0.5.
        // Change the three layers and the Looped figure together.
        Clip(
            StormMusic,
            (
                Tune(Pad, 1, "D3+F3+A3 C3+E3+G3 Bb2+D3+F3 A2+C#3+E3").Gain(0.8f)
                + Beat(Thump(60, 0.3f), 0.5f, "X..x X.x.").Gain(0.5f)
                + Wash(3500, 4).Gain(0.3f)
            )
                .Looped(4)
                .Loudness(0.3f)
        );
        Clip(IntroFanfare, Tune(Horn, 0.18f, "G4 C5 E5 - G5 - - -").Echo().Loudness(0.35f));
        Clip(IntroSea, Wash(900).Loudness(0.15f));
        // The bells at 523, 659 and 784 are C, E and G, a major chord. The losing clip uses 220
        // and 262, A and C, a minor third, and is dulled by a low-pass.
        Clip(Won, (Bell(523, 0.8f) + Bell(659, 0.8f).Gain(0.7f) + Bell(784, 0.8f).Gain(0.6f)).Loudness(0.35f));
        Clip(Lost, (Bell(220, 0.9f) + Bell(262, 0.9f).Gain(0.6f)).LowPass(1800).Loudness(0.35f));
        Clip(BattleHorn, Tune(Horn, 0.35f, "C4+G4 - - C5+G4 - -").Loudness(0.35f));

        // Five steps of 0.14 come to 0.7, which is where the bell enters: the last knock falls at
        // 0.56 and the bell follows one step later.
        Clip(Built, (Beat(Knock(320), 0.14f, "X.X.x") + Bell(1046, 0.3f).At(0.7f).Gain(0.35f)).Loudness(0.45f));
        Clip(Collapse, (Boom(1.4f).LowPass(900) + Noise(500, 1.2f).At(0.2f).Gain(0.5f)).Loudness(0.5f));
        Clip(Door, (Knock(180, 0.15f) + Thump(90).At(0.08f)).Loudness(0.3f));
        Clip(Crafted, (Clang(720, 0.5f) + Clang(720, 0.4f).At(0.25f).Gain(0.6f)).Loudness(0.35f));
        Clip(CraftedBomb, (Noise(5000, 0.5f).HighPass(1500).Gain(0.5f) + Thump(70).At(0.45f)).Loudness(0.35f));
        Clip(
            CraftedCart,
            (Beat(Knock(220), 0.12f, "XxX") + Tone(140, 0.4f, Waveform.Triangle).At(0.4f)).Loudness(0.4f)
        );
        Clip(Wares, Tune(Marimba, 0.07f, "E5 G5 C6").Loudness(0.25f));
        Clip(GateStruck, (Clang(260, 0.6f) + Thump(80)).Loudness(0.45f));
        Clip(BuildingStruck, (Knock(210, 0.18f) + Thump(70, 0.25f) + Noise(700, 0.3f).Gain(0.3f)).Loudness(0.4f));
        Clip(CatapultShot, (Thump(60, 0.3f) + Whoosh(0.5f, 1600).At(0.05f)).Loudness(0.5f));
        Clip(Drop, Thump(120, 0.12f).LowPass(1200).Loudness(0.25f));
        Clip(Pickup, Tune(Marimba, 0.06f, "C5 G5").Loudness(0.25f));

        Clip(CartStart, (Knock(160, 0.2f) + Tone(110, 0.3f, Waveform.Saw).LowPass(600).Bend(1.4f)).Loudness(0.3f));
        // The wash lasts 2 and the beat has 8 steps of 0.25, also 2, so both layers end together
        // when DefineTransports plays the clip as a loop.
        Clip(CartRoll, (Wash(350, 2) + Beat(Knock(120, 0.05f), 0.25f, "x.x.x.x.").Gain(0.4f)).Loudness(0.22f));
        Clip(CartHalt, (Thump(90, 0.25f) + Noise(800, 0.3f).Gain(0.3f)).Loudness(0.3f));
        Clip(Board, (Knock(240) + Knock(300).At(0.08f)).Loudness(0.3f));
        // Climbing in and out mirror each other: this tone starts at 180 with a bend of 2, while
        // MechaOut starts at 360 with a bend of 0.5. The clang comes at 0.45, just before the
        // tone's 0.5 is over.
        Clip(
            MechaIn,
            (Tone(180, 0.5f, Waveform.Saw).Bend(2).LowPass(1500) + Clang(400, 0.3f).At(0.45f)).Loudness(0.35f)
        );
        Clip(MechaOut, (Tone(360, 0.5f, Waveform.Saw).Bend(0.5f).LowPass(1500) + Thump(80).At(0.4f)).Loudness(0.35f));
        Clip(RepairStart, (Clang(1200, 0.2f) + Knock(600).At(0.1f)).Loudness(0.3f));
        // Eight beats of 0.3 make 2.4, the length given to the wash and to Looped as well.
        Clip(
            RepairLoop,
            (Beat(Clang(900, 0.12f), 0.3f, "x.x.X.x.").Gain(0.6f) + Wash(2500, 2.4f).Gain(0.2f))
                .Looped(2.4f)
                .Loudness(0.2f)
        );
        Clip(RepairEnd, Tune(Bell, 0.1f, "C6 G5").Loudness(0.3f));

        Clip(LevelUp, Tune(Bell, 0.09f, "C5 E5 G5 C6").Loudness(0.4f));
        Clip(Stunned, Beat(Tone(1800, 0.12f).Tremolo(30), 0.1f, "XxXx").Loudness(0.3f));
        Clip(Rustle, Noise(2500, 0.35f).HighPass(800).Attack(0.1f).Tremolo(18).Loudness(0.25f));
        // Four notes of 0.5 make 2, again the length of both the wash and the loop.
        Clip(
            HealLoop,
            (Tune(Pad, 0.5f, "C5 E5 G5 E5").Gain(0.8f) + Wash(4000, 2).Gain(0.15f)).Looped(2).Loudness(0.18f)
        );
        Clip(Heal, Tune(Bell, 0.08f, "G5 C6").Loudness(0.3f));
        Clip(Return, (Whoosh(0.6f, 3000) + Tune(Bell, 0.12f, "C5 G5 C6").At(0.3f)).Loudness(0.35f));
        Clip(Boost, Tune(Marimba, 0.06f, "C5 E5 G5 C6").Loudness(0.3f));
        Clip(BoostEnds, Tune(Marimba, 0.07f, "C6 G5 E5").Loudness(0.25f));
        Clip(Ultimate, (Whoosh(0.5f, 4000) + Bell(523, 0.6f).At(0.3f).Gain(0.6f)).Loudness(0.45f));
        Clip(Charge, (Tone(220, 0.4f, Waveform.Saw).Bend(2.5f).LowPass(2500) + Knock(900).At(0.38f)).Loudness(0.35f));
        Clip(MineLaid, (Knock(700, 0.06f) + Thump(100, 0.15f).At(0.05f)).Loudness(0.3f));
        Clip(Release, (Clang(500, 0.3f) + Whoosh(0.3f)).Loudness(0.35f));
        Clip(SkillReady, Bell(1318, 0.2f).Loudness(0.22f));
        Clip(Refused, Tone(130, 0.18f, Waveform.Square).LowPass(900).Loudness(0.2f));
        Clip(Notice, Tune(Bell, 0.12f, "A5 E6").Loudness(0.25f));
        // The added dash gives each motif a fourth step: "C4 G4 C5" becomes "C4 G4 C5 -", which
        // lasts 0.4 at 0.1 a step.
        foreach (var (heroClass, score) in ClassMotifs)
            Clip(ClassClip(heroClass), Tune(Horn, 0.1f, score + " -").Loudness(0.35f));
    }

    /// <summary>
    /// The name serves twice, as the asset's key and as the clip's own name. The layers are put
    /// together before this call, while Define runs; only ToClip waits until the asset's factory is
    /// called.
    /// </summary>
    private void Clip(string name, Sound sound) => Asset(name, () => sound.ToClip(name));

    /// <summary>
    /// Used both to register the clips and to refer to them, so the two cannot drift apart. The
    /// class must have an entry in ClassIdentifierMap.Names, which supplies the end of the name.
    /// </summary>
    private static string ClassClip(int heroClass) => $"{ClassPicked}_{ClassIdentifierMap.Names[heroClass]}";

    /// <summary>Music and ambience of the location, which the storm and the result take over.</summary>
    private void DefineSoundscape()
    {
        // Most entries here answer a trigger. The horn does not: it hangs on a component change
        // and belongs to the moment when IntroIsCompletedTagComponent is added, which is why it
        // sits in the reactions collection instead of the sounds list.
        var soundscape = Embedded(Soundscape)
            .Sounds(
                Loop(Trigger.OnInit, BattleMusic, Mixer.MusicMixer, SlowFade),
                Loop(Trigger.OnAfterInit, Ambience, Mixer.AmbientMixer, SlowFade),
                Loop(Trigger.OnStormStart, StormMusic, Mixer.MusicMixer, SlowFade),
                Tuned(
                    Flat(Trigger.OnIntroStart, IntroFanfare, Mixer.MusicStingerMixer),
                    sound =>
                    {
                        // The fanfare plays once, without loop or fades, so it does not go through
                        // Loop; it still has to be marked as stoppable by itself.
                        sound.CanBeStopped = true;
                    }
                ),
                Loop(Trigger.OnIntroStartAmbience, IntroSea, Mixer.AmbientMixer, QuickFade),
                Flat(Trigger.OnBattleWin, Won, Mixer.MusicStingerMixer),
                Flat(Trigger.OnBattleLose, Lost, Mixer.MusicStingerMixer)
            )
            .With<ReactComponentSoundsCollectionComponent>(reactions =>
                reactions.SoundConfigs = new()
                {
                    [InspectorComponentMask.Of<IntroIsCompletedTagComponent>()] = new(
                        ChangeTypes.Added,
                        new SoundInfoComponentReact
                        {
                            Clip = BattleHorn,
                            PresetId = Preset.Ambience2DAudioPreset,
                            MixerId = Mixer.MusicStingerMixer,
                        }
                    ),
                }
            )
            .System<AmbienceSoundSystem>()
            .System<IntroSoundSystem>()
            .System<WinLoseAudioSystem>()
            .System<SoundPlayReactOnComponentGlobalSystem>()
            .System<SoundStopOnGameOverSystem>()
            .System<SoundStopOnTutorialOverSystem>()
            .System<SoundStopOnDestroySystem>();
        // The actor sits on a child of the location's root, so the soundscape belongs to the
        // location's object tree. The one constant names the embedded container, the location part
        // and the child object.
        LocationPart(Soundscape, (root, _) => root.AddChild(Soundscape).Actor(soundscape));
    }

    /// <summary>The ears go onto the camera once the hero is there, a camera's distance in front, by the hero.</summary>
    private void DefineEars()
    {
        // Only the length of the camera's offset is used, laid along the forward axis: an offset
        // of (0, 3, 4) would put the ears 5 ahead. As it is computed from CameraContent, moving
        // the camera nearer or farther moves the ears with it.
        var ears = Embedded(Ears)
            .With<TransformComponent>()
            .With<WidgetFollowOffsetComponent>(follow =>
                follow.Offset = Vector3.Forward * CameraContent.Offset.Length()
            )
            .With<GlobalVolumeComponent>(volume => volume.Volume = 1)
            .System<ChangeGlobalVolumeSystem>()
            .System<AttachAudioListenerToCameraSystem>();
        LocationPart(Ears, (root, _) => root.AddChild(Ears).Having(new AudioListener()).Actor(ears));
    }

    private void DefineBuildings()
    {
        // Timber and stone answer every blow. A gate's own sounds take the place of these: it rings with its metal,
        // and so it names the built sound again.
        Container(BuildingContent.Base)
            .Sounds(
                Placed(Trigger.OnInit, Built, Mixer.BuildMixer, Preset.BuildingsAudioPreset),
                Placed(Trigger.Damage, BuildingStruck, Mixer.DestructionsMixer, Preset.BuildingsAudioPreset)
            )
            .System<SoundPlayOnEnableSystem>()
            .System<LocalDamageSoundSystem>();

        // A crafted product reaches its sound in two steps: accordings turns the product into a
        // trigger, and the sounds list turns the trigger into a clip. Seven products share five
        // triggers and two clips; the keg, for example, gives OnBombBarrelCrafted and then
        // CraftedBomb. A new product needs a row in accordings, and a new trigger needs an entry
        // in the sounds list too.
        Container(BuildingContent.PlaceBase)
            .Sounds(
                Placed(Trigger.OnBuildingInteract, Door, Mixer.BuildMixer, Preset.BuildingsAudioPreset),
                Placed(Trigger.ResourceChange, Wares, Mixer.BuildMixer, Preset.BuildingsAudioPreset),
                Placed(Trigger.OnCartCrafted, CraftedCart, Mixer.BuildMixer, Preset.BuildingsAudioPreset),
                Placed(Trigger.OnHorseCrafted, CraftedCart, Mixer.BuildMixer, Preset.BuildingsAudioPreset),
                Placed(Trigger.OnBombBarrelCrafted, CraftedBomb, Mixer.BuildMixer, Preset.BuildingsAudioPreset),
                Placed(Trigger.OnBigBombCrafted, CraftedBomb, Mixer.BuildMixer, Preset.BuildingsAudioPreset),
                Placed(Trigger.OnMineCrafted, CraftedBomb, Mixer.BuildMixer, Preset.BuildingsAudioPreset)
            )
            .With(
                new CounterReferenceToAudioTriggerComponentBluePrint
                {
                    accordings =
                    [
                        new(Recipes.Cart.Product, Trigger.OnCartCrafted),
                        new(Recipes.ChargeCart.Product, Trigger.OnCartCrafted),
                        new(Recipes.BattleCart.Product, Trigger.OnHorseCrafted),
                        new(Recipes.Tractor.Product, Trigger.OnCartCrafted),
                        new(Recipes.Keg.Product, Trigger.OnBombBarrelCrafted),
                        new(Recipes.BigBomb.Product, Trigger.OnBigBombCrafted),
                        new(Recipes.Mine.Product, Trigger.OnMineCrafted),
                    ],
                }
            )
            .System<SoundPlayOnBuildingInteractSystem>()
            .System<SoundPlayOnCraftSystem>()
            .System<SoundPlayOnResourceChangeSystem>();

        // Because this list takes the place of the base one, a sound added to the base building
        // does not reach gates unless it is named here as well.
        Container(GatesContent.Gate)
            .Sounds(
                Placed(Trigger.OnInit, Built, Mixer.BuildMixer, Preset.BuildingsAudioPreset),
                Placed(Trigger.OnGateMetalDamaged, GateStruck, Mixer.DestructionsMixer, Preset.BuildingsAudioPreset)
            )
            .System<SoundPlayOnGateHitSystem>();

        // Each faction has a catapult container of its own, numbered from 0, so the sound is
        // attached to each in turn.
        for (var faction = 0; faction < MatchNumbers.Factions; faction++)
            Container(BaseBuildingsContent.CatapultOf(faction))
                .Sounds(
                    Placed(Trigger.OnCatapultShoot, CatapultShot, Mixer.ExplosionsMixer, Preset.BuildingsAudioPreset)
                )
                .System<SoundPlayOnCatapultShootSystem>();
    }

    /// <summary>Goods thud as they land and chime as they are picked up.</summary>
    private void DefineGoods() =>
        Container(GoodsContent.Base)
            .Sounds(
                Placed(Trigger.OnInit, Drop, Mixer.BaseFxMixer, Preset.LootAudioPreset),
                Placed(Trigger.OnDestroy, Pickup, Mixer.BaseFxMixer, Preset.LootAudioPreset)
            )
            .With<SoundPlayOnInitComponent>()
            .System<SoundPlayOnDestroySystem>();

    private void DefineTransports()
    {
        // One ride uses three clips: CartStart as motion begins, CartRoll while driving and
        // CartHalt when the cart goes idle. Only the middle one is a loop and needs tuning.
        foreach (var cart in new[] { Recipes.Cart, Recipes.ChargeCart, Recipes.BattleCart, Recipes.Tractor })
            Container(cart.Container)
                .Sounds(
                    Placed(Trigger.OnMotionStart, CartStart, Mixer.BaseFxMixer, Preset.TransportAudioPreset),
                    Placed(Trigger.OnCartIdle, CartHalt, Mixer.BaseFxMixer, Preset.TransportAudioPreset),
                    Tuned(
                        Placed(Trigger.DriveCart, CartRoll, Mixer.BaseFxMixer, Preset.TransportAudioPreset),
                        sound =>
                        {
                            // The loop must be stoppable, since a looped clip has no end of its
                            // own. Only a fade-out is set, so that the rolling dies away under the
                            // halt sound.
                            sound.CanBeStopped = true;
                            sound.Looped = true;
                            sound.FadeOut = true;
                            sound.FadeOutSettings = QuickFade;
                        }
                    )
                )
                .System<SoundCartSystem>();

        // The tractor has already been through the loop above, so this adds the sound of gathered
        // goods to its cart sounds.
        Container(Recipes.Tractor.Container)
            .Sounds(Placed(Trigger.ResourceChange, Wares, Mixer.BaseFxMixer, Preset.TransportAudioPreset))
            .System<TractorGatherGoodsSoundSystem>();

        Container(Recipes.Mecha.Container)
            .Sounds(
                Placed(Trigger.OnMechaRepairStart, RepairStart, Mixer.BaseFxMixer, Preset.TransportAudioPreset),
                Placed(Trigger.OnMechaRepairEnd, RepairEnd, Mixer.BaseFxMixer, Preset.TransportAudioPreset),
                Tuned(
                    Placed(Trigger.OnMechaRepair, RepairLoop, Mixer.BaseFxMixer, Preset.TransportAudioPreset),
                    sound =>
                    {
                        // Start and end have clips of their own, so the loop between them is given
                        // no fades.
                        sound.CanBeStopped = true;
                        sound.Looped = true;
                    }
                )
            )
            .System<SoundPlayOnMechaChargeSystem>();

        // Boarding by the wheel can also mean entering a mecha, so this ability carries MechaIn
        // beside the common boarding knock. The passenger seat has the knock alone, and leaving
        // has MechaOut as the counterpart.
        Ability("UseSteeringWheelAbility")
            .Sounds(
                Placed(Trigger.OnAbilityConfirm, Board, Mixer.HeroesMixer),
                Placed(Trigger.OnMechaIn, MechaIn, Mixer.HeroesMixer)
            )
            .System<SoundPlayOnUseTransportAbilitySystem>();
        Ability("UsePassengerSeatAbility")
            .Sounds(Placed(Trigger.OnAbilityConfirm, Board, Mixer.HeroesMixer))
            .System<SoundPlayOnUseTransportAbilitySystem>();
        Ability("LeaveAbility")
            .Sounds(
                Placed(Trigger.OnAbilityConfirm, Board, Mixer.HeroesMixer),
                Placed(Trigger.OnMechaOut, MechaOut, Mixer.HeroesMixer)
            )
            .System<SoundPlayOnLeaveAbility>();
    }

    /// <summary>The heroes' own moments; the healing loop is for the local hero's ears only.</summary>
    private void DefineHeroes() =>
        Container(HeroContent.Any)
            .Sounds(
                Placed(Trigger.LevelUp, LevelUp, Mixer.MainHeroesMixer),
                Placed(Trigger.OnStunned, Stunned, Mixer.HeroesMixer),
                Placed(Trigger.EnterBush, Rustle, Mixer.HeroesMixer),
                Placed(Trigger.OnResurrect, Return, Mixer.HeroesMixer),
                Placed(Trigger.HealOneShot, Heal, Mixer.MainHeroesMixer),
                Tuned(
                    Placed(Trigger.HealLoop, HealLoop, Mixer.MainHeroesMixer, Preset.LoopedCharacterSounds),
                    sound =>
                    {
                        // Healing has no start or end clip around its loop, so it fades both ways.
                        // It also uses its own preset for looped character sounds, where the
                        // hero's other sounds leave the preset out.
                        sound.CanBeStopped = true;
                        sound.Looped = true;
                        sound.FadeIn = true;
                        sound.FadeInSettings = QuickFade;
                        sound.FadeOut = true;
                        sound.FadeOutSettings = QuickFade;
                    }
                ),
                Placed(Trigger.OnStatusAdded, Boost, Mixer.HeroesMixer),
                Placed(Trigger.OnStatusRemoved, BoostEnds, Mixer.HeroesMixer)
            )
            .System<SoundPlayOnStatusChangeSystem>();

    /// <summary>
    /// Abilities sound at different points of their run: on confirmation, on execution or once
    /// executed. Trigger and system come in matching pairs, so moving a sound to another point
    /// means changing both.
    /// </summary>
    private void DefineAbilities()
    {
        Ability(Presets.Ultimate)
            .Sounds(Placed(Trigger.OnAbilityConfirm, Ultimate, Mixer.HeroesMixer))
            .System<SoundPlayOnAbilityConfirmSystem>();
        Ability(ExplosivesContent.Placer)
            .Sounds(Placed(Trigger.OnAbilityWasExecute, MineLaid, Mixer.HeroesMixer))
            .System<SoundPlayOnAbilityWasExecuteSystem>();
        Ability(Presets.ChargedSkill)
            .Sounds(Placed(Trigger.OnAbilityExecute, Charge, Mixer.HeroesMixer))
            .System<SoundPlayOnAbilityExecuteSystem>();
        Ability("Ability_Harvester_Ultimate_Base")
            .Sounds(Placed(Trigger.OnHarvesterUltimateEnded, Release, Mixer.HarvesterMixer))
            .System<SoundPlayOnHarvesterUltimateEndSystem>();
    }

    private void DefineHud()
    {
        // Each of the three slots has its own container, and all get the same pair of sounds for a
        // skill that is ready and one that is inactive.
        foreach (var slot in new[] { AbilitySlot.Primary, AbilitySlot.Secondary, AbilitySlot.Ultimate })
            Container(slot.Container)
                .Sounds(
                    Flat(Trigger.OnSkillReady, SkillReady, Mixer.UIMixer),
                    Flat(Trigger.OnSkillInactive, Refused, Mixer.UIMixer)
                )
                .System<AbilityStickSoundSystem>();

        // The trigger is taken from the system itself, so the entry and the system use the same
        // one.
        Container("Hud_Notifications")
            .Sounds(Flat(SoundPlayOnNotificationReceivedSystem.Trigger, Notice, Mixer.UIMixer))
            .System<SoundPlayOnNotificationReceivedSystem>();

        // Each motif becomes one flat sound with a trigger of its own, so the chosen class alone
        // decides which clip is heard. For the knight, ClassTrigger and ClassClip both start from
        // KnightClass.
        Screen(UIIdentifierMap.SelectClassUIIdentifier)
            .Sounds([
                .. ClassMotifs.Select(motif => Flat(ClassTrigger(motif.Class), ClassClip(motif.Class), Mixer.UIMixer)),
            ])
            .System<SoundPlayOnHeroSelectedSystem>();
    }

    private static AudioTriggerIdentifier ClassTrigger(int heroClass) =>
        SoundPlayOnHeroSelectedSystem.TriggerOf(heroClass);

    /// <summary>A sound placed where its entity stands.</summary>
    private static SoundInfo Placed(
        AudioTriggerIdentifier trigger,
        string clip,
        AudioMixerIdentifier mixer,
        AudioPresetIdentifier? preset = null
    ) => ContainerAuthoring.SoundOf(trigger, clip, mixer, preset);

    /// <summary>A sound heard the same wherever the ears are.</summary>
    private static SoundInfo Flat(AudioTriggerIdentifier trigger, string clip, AudioMixerIdentifier mixer) =>
        ContainerAuthoring.SoundOf(trigger, clip, mixer, Preset.Ambience2DAudioPreset);

    /// <summary>A flat loop that fades in and out and ends on its stop.</summary>
    private static SoundInfo Loop(AudioTriggerIdentifier trigger, string clip, AudioMixerIdentifier mixer, Fade fade) =>
        Tuned(
            Flat(trigger, clip, mixer),
            sound =>
            {
                (sound.CanBeStopped, sound.Looped) = (true, true);
                (sound.FadeIn, sound.FadeInSettings, sound.FadeOut, sound.FadeOutSettings) = (true, fade, true, fade);
            }
        );

    /// <summary>
    /// Changes the entry it is given and returns that same object, which lets the call stand inside
    /// a sounds list. Pass it a newly built entry, as the callers here do with Placed and Flat; a
    /// shared one would change for its other users too.
    /// </summary>
    private static SoundInfo Tuned(SoundInfo sound, Action<SoundInfo> change)
    {
        change(sound);
        return sound;
    }
}
