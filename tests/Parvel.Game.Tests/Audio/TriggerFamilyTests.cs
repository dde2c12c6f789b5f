/*
 * Checks which trigger ids the small sound systems send for game events, and a few sounds that go
 * straight to a clip. The static import lets the trigger ids stand as bare names. The constructor
 * starts listening for play and stop commands, a test then spawns a system and drives it by
 * commands, tag changes or direct update calls, and Played and Stopped give the ids in the order
 * they came. Tests with two phases clear the play list in between, and those about clips listen
 * for PlayAudioCommand themselves.
 */
using static QOVAFramework.Engine.AudioTriggerIdentifierMap;

namespace Parvel.Game.Tests;

/// <summary>The small systems that turn one game event each into a trigger, and the sounds that skip triggers.</summary>
public sealed class TriggerFamilyTests : BattleFixture
{
    /// <summary>
    /// The field is readonly but its content is not: it grows as commands pass, and some tests
    /// clear it to begin a second phase.
    /// </summary>
    private readonly List<PlaySoundByIdCommand> plays;
    private readonly List<StopSoundByIdCommand> stops;

    /// <summary>
    /// Listening starts before a test body runs, so triggers sent while a system is being spawned
    /// are caught as well, as the storm test needs. xUnit builds a new instance for each test case,
    /// so both lists start empty.
    /// </summary>
    public TriggerFamilyTests()
    {
        plays = Overhear<PlaySoundByIdCommand>();
        stops = Overhear<StopSoundByIdCommand>();
    }

    /// <summary>
    /// Built anew at each read, so it shows the plays up to that moment and is empty again after
    /// plays.Clear().
    /// </summary>
    private int[] Played => [.. plays.Select(play => play.SoundTriggerId)];
    private int[] Stopped => [.. stops.Select(stop => stop.SoundTriggerId)];

    [Fact]
    public void Abilities_sound_on_the_hero_that_uses_them()
    {
        var hero = Spawn(new CharacterTagComponent());
        var ability = Spawn(
            UsedBy(hero),
            new SoundPlayOnAbilityConfirmSystem(),
            new SoundPlayOnAbilityExecuteSystem(),
            new SoundPlayOnAbilityWasExecuteSystem()
        );

        ability.Command(new AbilityPredictConfirmCommand(hero, default));
        ability.Command(new ExecuteAbilityInternalCommand(default, hero, true));
        ability.Command(new AttackAbilityWasExecutedCommand());

        // Three commands give four triggers, OnAbilityExecute twice. Played is sorted by numeric
        // id here, so the expected names have to stand in ascending id order, whatever order the
        // systems ran in.
        Assert.Equal([OnAbilityConfirm, OnAbilityExecute, OnAbilityExecute, OnAbilityWasExecute], Played.Order());
        Assert.All(plays, play => Assert.Equal((ability, hero), (play.Sender, play.Target)));
    }

    [Fact]
    public void Boarding_and_leaving_sound_by_the_transport()
    {
        var hero = Spawn(new CharacterTagComponent());
        var board = Spawn(UsedBy(hero), new SoundPlayOnUseTransportAbilitySystem());
        var leave = Spawn(UsedBy(hero), new SoundPlayOnLeaveAbility());
        // The last two cases are a living entity with no transport tag and no entity at all, so
        // the systems must cope with a default reference.
        EntityRef[] transports = [Spawn(new MechaTagComponent()), Spawn(new HorseTagComponent()), Spawn(), default];

        foreach (var transport in transports)
        {
            board.Command(new AbilityPredictConfirmCommand(hero, transport));
            leave.Command(new AbilityPredictConfirmCommand(hero, transport));
        }

        // Eight commands give six triggers. The mecha comes first and has its own pair; the other
        // three transports share four plain confirms, so two of their six commands stay silent.
        Assert.Equal(
            [OnMechaIn, OnMechaOut, OnAbilityConfirm, OnAbilityConfirm, OnAbilityConfirm, OnAbilityConfirm],
            Played
        );
        Assert.All(plays, play => Assert.Equal(hero, play.Target));
    }

    [Fact]
    public void Only_the_three_boosting_statuses_sound_and_their_end_only_if_one_was_first()
    {
        var holder = new StatusHolderComponent();
        var hero = Spawn(holder, new SoundPlayOnStatusChangeSystem());
        // Replaces the hero's whole status set and then announces a change. The command names just
        // the entity, so the system has to work out for itself what came or went.
        void Change(params int[] statuses)
        {
            holder.statuses.Clear();
            foreach (var status in statuses)
                holder.statuses[status] = new StatusData { statusID = status };
            World.Command(new ChangeStatusCommand(hero));
        }

        // The sniper status sounds although stun stands before it, but the emptying that follows
        // is silent because stun was first. The harvester status stands alone, so its end does
        // sound. The change on an unrelated entity between the two adds nothing.
        Change(StatusIdentifierMap.StunStatus, StatusIdentifierMap.SniperAttackSpeedStatus);
        Change();
        Change(StatusIdentifierMap.HarvesterSprintStatus);
        World.Command(new ChangeStatusCommand(Spawn()));
        Change();

        Assert.Equal([OnStatusAdded, OnStatusAdded, OnStatusRemoved], Played);
    }

    [Fact]
    public void A_cart_sounds_its_start_once_per_look_and_its_rest_when_it_stops()
    {
        var cart = new SoundCartSystem();
        var entity = Spawn(cart);

        // Movement is noted by the commands and sounded in UpdateLocal. Speeds 3 and 5 arrive
        // before the first update and so give one start, and the second update adds nothing.
        // Starting stops the idle sound and resting stops the drive, which is why the stops mirror
        // the plays.
        entity.Command(new AnimationMoveCommand(0));
        entity.Command(new AnimationMoveCommand(3));
        entity.Command(new AnimationMoveCommand(5));
        cart.UpdateLocal();
        cart.UpdateLocal();
        entity.Command(new AnimationMoveCommand(0));
        cart.UpdateLocal();

        Assert.Equal([OnMotionStart, DriveCart, OnCartIdle], Played);
        Assert.Equal([OnCartIdle, DriveCart], Stopped);
    }

    [Fact]
    public void Goods_changing_hands_sound_once_per_interval_and_only_for_their_own_place()
    {
        var trade = new SoundPlayOnResourceChangeSystem();
        var place = Spawn(trade);
        var response = new ChangeResourceResponseCommand(true, place.GUID, 0, Guid.NewGuid());

        // Two good responses before one update merge into a single trigger, and the next update
        // finds nothing left to sound. A failed result and a foreign Source are then both ignored,
        // so the last update is silent too.
        trade.CommandGlobalNetworkReact(response, default);
        trade.CommandGlobalNetworkReact(response, default);
        trade.UpdateLocal();
        trade.UpdateLocal();
        trade.CommandGlobalNetworkReact(response with { Result = false }, default);
        trade.CommandGlobalNetworkReact(response with { Source = Guid.NewGuid() }, default);
        trade.UpdateLocal();

        Assert.Equal([ResourceChange], Played);
    }

    [Fact]
    public void A_gate_sounds_its_own_blows_and_a_mecha_its_repair_until_it_goes()
    {
        // The gate and the wall differ in the LinkedBuildingsComponent alone, which is what marks
        // a gate here.
        var gate = Spawn(new LinkedBuildingsComponent(), new SoundPlayOnGateHitSystem());
        var wall = Spawn(new SoundPlayOnGateHitSystem());
        foreach (var struck in new[] { gate, wall, gate })
            World
                .GetSingleSystem<SoundPlayOnGateHitSystem>()!
                .CommandGlobalNetworkReact(new SyncDamageCommand { DamagedEntity = struck.GUID }, default);
        // Distinct makes this about which trigger sounds, not how often: at least one must have
        // come, and no other id.
        Assert.Equal([OnGateMetalDamaged], Played.Distinct());

        plays.Clear();
        var charge = new MechaChargeHolderComponent();
        var repair = new SoundPlayOnMechaChargeSystem();
        var mecha = Spawn(charge, repair);
        // The update before a charge element is set is silent. Setting it gives the start and the
        // repair sound once, though two updates follow, and emptying it gives the end. The repair
        // sound is stopped twice over the run, whose last steps are that emptying and the
        // disposal.
        repair.UpdateLocal();
        charge.ChargeElementGuid = Guid.NewGuid();
        repair.UpdateLocal();
        repair.UpdateLocal();
        charge.ChargeElementGuid = Guid.Empty;
        repair.UpdateLocal();
        mecha.Dispose();

        Assert.Equal([OnMechaRepairStart, OnMechaRepair, OnMechaRepairEnd], Played);
        Assert.Equal([OnMechaRepair, OnMechaRepair], Stopped);
    }

    [Fact]
    public void An_entity_sounds_its_first_showing_once_and_its_end_unless_an_after_life_plays_it()
    {
        var view = SceneObject.Create("View");
        // The view starts hidden, so the first update must stay silent. Showing it gives OnInit at
        // the next update, and the one after that does not repeat it.
        view.SetActive(false);
        var enable = new SoundPlayOnEnableSystem();
        Spawn(new ViewComponent { SceneObject = view }, enable);
        enable.UpdateLocal();
        view.SetActive(true);
        enable.UpdateLocal();
        enable.UpdateLocal();
        Assert.Equal([OnInit], Played);

        plays.Clear();
        Spawn(new SoundPlayOnDestroySystem()).Dispose();
        // Same system and same disposal as the line above, but the AfterLifeTypeComponent keeps it
        // silent, so one OnDestroy remains from the two.
        Spawn(new AfterLifeTypeComponent(), new SoundPlayOnDestroySystem()).Dispose();
        Assert.Equal([OnDestroy], Played);
    }

    /// <summary>
    /// A class without a sound of its own still sends a command, with trigger id 0: the default
    /// case expects a list holding 0, not an empty one.
    /// </summary>
    [Theory]
    [InlineData(ClassIdentifierMap.ShamanClass, OnPriestClassSelected)]
    [InlineData(ClassIdentifierMap.SniperClass, OnArcherClassSelected)]
    [InlineData(ClassIdentifierMap.HarvesterClass, OnHarvesterClassSelected)]
    [InlineData(ClassIdentifierMap.DefaultClass, 0)]
    public void A_picked_class_sounds_its_own_trigger(int heroClass, int trigger)
    {
        Spawn(new SoundPlayOnHeroSelectedSystem());
        World.Command(new ClickHeroCardCommand(heroClass));
        Assert.Equal([trigger], Played);
    }

    [Fact]
    public void Music_ends_with_the_result_with_the_tutorial_s_rewards_or_its_owner_and_a_wait_with_the_connection()
    {
        var music = Spawn(new SoundStopOnGameOverSystem(), new SoundStopOnTutorialOverSystem());
        var waiting = Spawn(new SoundStopOnGameConnected());

        // Called directly with default arguments, so the system may not depend on the content of
        // the result.
        World.GetSingleSystem<SoundStopOnGameOverSystem>()!.CommandGlobalNetworkReact(default, default);
        World.Command(new TutorialScreenActionCommand(false, ScreenWidgetEnum.TutorialRewards, null));
        World.Command(new TutorialScreenActionCommand(true, ScreenWidgetEnum.Logo, null));
        World.Command(new ConnectedCommand());
        music.Dispose();

        // The stops fall into steps: indices 0 and 1 come from the result, 2 and 3 from the
        // rewards screen, 4 from the connection and 5 and 6 from disposing the music. The logo
        // screen adds none. Disposal gives one pair although two systems sit on that entity.
        Assert.Equal([OnInit, OnAfterInit, OnInit, OnAfterInit, OnGameConnected, OnInit, OnAfterInit], Stopped);
        Assert.Equal(waiting, stops[4].Sender);
    }

    [Fact]
    public void The_harvester_s_grab_sounds_its_end_when_its_own_hand_lets_go()
    {
        var harvester = Spawn(new CharacterTagComponent());
        Spawn(UsedBy(harvester), new SoundPlayOnHarvesterUltimateEndSystem());
        var held = Spawn(new CharacterTagComponent());
        // Occupies the hero and frees it at once, since the sound belongs to the letting go.
        void Hold(Guid by, int point)
        {
            held.AddQovaComponent(new CharacterOccupiedTagComponent { Occupation = by, OccupationType = point });
            held.RemoveQovaComponent<CharacterOccupiedTagComponent>();
        }

        // Both conditions must hold. The first call has the right hand but the wrong point, the
        // second the right point but a stranger's hand, and just the third sounds.
        Hold(harvester.GUID, AbilityTypeIdentifierMap.TransportSteeringWheel);
        Hold(Guid.NewGuid(), AbilityTypeIdentifierMap.HarvesterGrabPoint);
        Hold(harvester.GUID, AbilityTypeIdentifierMap.HarvesterGrabPoint);

        Assert.Equal([OnHarvesterUltimateEnded], Played);
    }

    [Fact]
    public void The_storm_s_music_takes_over_once_the_default_returns_when_it_clears_and_it_ends_with_its_owner()
    {
        var soundscape = Spawn(new AmbienceSoundSystem());
        Assert.Equal([OnInit, OnAfterInit], Played);

        // Intensity 1 starts the storm and stops the default pair, 2 changes nothing because the
        // storm already plays, and 0 stops the storm and plays the default pair again.
        foreach (var intensity in new[] { 1, 2, 0 })
            World.Command(new WeatherIntencityChangedCommand(intensity));

        Assert.Equal([OnInit, OnAfterInit, OnStormStart, OnInit, OnAfterInit], Played);
        Assert.Equal([OnInit, OnAfterInit, OnStormStart], Stopped);

        // Flat music has no place to lose, so only its owner's end can stop it.
        World.Command(new WeatherIntencityChangedCommand(3));
        soundscape.Dispose();
        // Stopped still holds the three stops checked above, so the slice takes the newest three,
        // sent since the storm came back.
        Assert.Equal([OnInit, OnAfterInit, OnStormStart], Stopped[^3..]);
    }

    /// <summary>
    /// The skip flag comes with IntroIsLoadedCommand, ahead of the command that shows the intro. In
    /// the skipped case both lists must stay empty, so the completion tag may not send stops for
    /// sounds that were not started.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { OnIntroStart, OnIntroStartAmbience })]
    [InlineData(true, new int[0])]
    public void The_intro_sounds_only_when_it_is_not_skipped(bool skipped, int[] triggers)
    {
        Spawn(new IntroSoundSystem());
        World.Command(new IntroIsLoadedCommand(skipped));
        World.Command(new IntroShowCommand());
        Spawn(new IntroIsCompletedTagComponent());

        Assert.Equal(triggers, Played);
        Assert.Equal(triggers, Stopped);
    }

    [Fact]
    public void An_ability_button_pings_each_time_it_becomes_ready_and_buzzes_for_its_own_refused_press()
    {
        var counters = Amounts((CountersMap.Percentage, 0));
        var stick = new AbilityStickSoundSystem();
        Spawn(counters, new AbilityTypeComponent { Index = AbilityTypeIdentifierMap.SkillPrimary }, stick);
        // Reaching 1 pings, staying at 1 does not, and dropping to 0.2 arms the ping again, so
        // five steps give two pings. The counter is set silently, and FixedUpdateLocal then reads
        // the new share.
        foreach (var share in new[] { 0.5f, 1, 1, 0.2f, 1 })
        {
            counters.Set(CountersMap.Percentage, share, silently: true);
            stick.FixedUpdateLocal();
        }
        Assert.Equal([OnSkillReady, OnSkillReady], Played);

        plays.Clear();
        var press = new InputAction(InputNames.PrimarySkill);
        // The button belongs to the primary skill, so the rejected ultimate press is ignored, and
        // so is a rejection that carries no input context.
        World.Command(new InputRejectedCommand(new InputContext(press)));
        World.Command(new InputRejectedCommand(new InputContext(new InputAction(InputNames.UltimateSkill))));
        World.Command(new InputRejectedCommand());
        Assert.Equal([OnSkillInactive], Played);
    }

    [Fact]
    public void A_tractor_sounds_the_goods_that_come_to_it_only_while_its_driver_works()
    {
        var attack = Create(new AbilityTypeComponent { Index = AbilityTypeIdentifierMap.AttackWhite });
        var driver = Spawn(new AbilitiesHolderComponent());
        driver.GetAbilitiesHolderComponent().AddAbility(attack);
        var slots = new OccupiedSlotsComponent();
        var tractor = Spawn(slots, new TractorGatherGoodsSoundSystem());
        // The tractor knows its driver through the GUID in an occupied slot, and the driver's
        // attack is found in turn through the abilities holder filled above.
        slots.occupiedSlots.Add((new SnapCharacterPoint(), driver.GUID));
        void Deliver(Guid to) => Spawn(new MoveEntityToPointComponent { ToEntity = to });

        // The first delivery comes before the attack is executing and the second goes elsewhere,
        // so both are silent. The third meets both conditions and gives the one trigger, sent by
        // the tractor and aimed at the driver.
        Deliver(tractor.GUID);
        attack.AddQovaComponent(new AbilityIsExecutingTagComponent());
        Deliver(Guid.NewGuid());
        Deliver(tractor.GUID);

        var played = Assert.Single(plays);
        Assert.Equal((ResourceChange, tractor, driver), (played.SoundTriggerId, played.Sender, played.Target));
    }

    [Fact]
    public void A_component_sound_plays_on_the_changes_its_config_names_on_the_component_s_owner()
    {
        var audio = Overhear<PlayAudioCommand>();
        var sounds = new ReactComponentSoundsCollectionComponent
        {
            SoundConfigs = new()
            {
                [InspectorComponentMask.Of<DeathTagComponent>()] = new(
                    ChangeTypes.Added,
                    new SoundInfoComponentReact { Clip = "Toll" }
                ),
                [InspectorComponentMask.Of<FountainHealingTagComponent>()] = new(
                    ChangeTypes.None,
                    new SoundInfoComponentReact { Clip = "Never" }
                ),
            },
        };
        // The sound configs sit on an entity of their own, apart from the hero whose components
        // change, yet the play must be aimed at the hero.
        Spawn(sounds, new SoundPlayReactOnComponentGlobalSystem());
        var hero = Spawn();

        // Toll is set for Added, so taking the tag away again is silent. The fountain tag has a
        // config too, but with ChangeTypes.None its clip does not play.
        hero.AddQovaComponent(new DeathTagComponent());
        hero.RemoveQovaComponent<DeathTagComponent>();
        hero.AddQovaComponent(new FountainHealingTagComponent());

        var played = Assert.Single(audio);
        Assert.Equal(("Toll", hero), (played.ClipReference.AssetGUID, played.Target));
        // A component name that is not known gives hash 0 and does not throw.
        Assert.Equal(0, new InspectorComponentMask("NoSuchComponentBluePrint").GetComponentHash());
    }

    [Fact]
    public void A_crafted_product_s_counter_names_its_trigger_and_any_other_none()
    {
        var bluePrint = new CounterReferenceToAudioTriggerComponentBluePrint
        {
            accordings = [new(CountersMap.LogGoods, OnCartCrafted), new(CountersMap.StoneGoods, OnMineCrafted)],
        };
        var table = bluePrint.GetFilledTemplate();

        Assert.Equal(OnMineCrafted, table.GetAudioTrigger(CountersMap.StoneGoods));
        // Wood is missing from the accordings, and a missing counter gives 0 and not an exception.
        Assert.Equal(0, table.GetAudioTrigger(CountersMap.Wood));
    }

    [Fact]
    public void Pointer_presses_and_clickable_views_play_their_clip_on_the_ui_mixer()
    {
        var audio = Overhear<PlayAudioCommand>();
        // Neither component is handed a world, so the static one is lent for the test and restored
        // in the finally block even when a step fails.
        var previous = ClientWorldManager.World;
        ClientWorldManager.World = World;
        try
        {
            var press = new PlaySoundOnPointerDown
            {
                _presetIdentifier = AudioPresetIdentifierMap.DefaultAudioPreset,
                _audioClip = "Press",
            };
            press.OnPointerDown(default!);

            var view = SceneObject.Create("Emote");
            // The item and the click sound meet through the scene object they share: raising
            // Clicked on the item is enough to play the clip.
            var emote = view.Add(
                new NotificationPanelItemMonoComponent { id = NotificationIdentifierMap.Names.Keys.First() }
            );
            view.Add(
                new PlaySoundOnClick
                {
                    _presetIdentifier = AudioPresetIdentifierMap.DefaultAudioPreset,
                    _mixerIdentifier = AudioMixerIdentifierMap.UIMixer,
                    _audioClip = "Click",
                }
            );
            emote.Clicked.Raise();
        }
        finally
        {
            ClientWorldManager.World = previous;
        }

        Assert.Equal(["Press", "Click"], audio.Select(play => play.ClipReference.AssetGUID));
        // The pointer press was given no mixer identifier, so this also pins the UI mixer as its
        // default.
        Assert.All(audio, play => Assert.Equal(AudioMixerIdentifierMap.UIMixer, play.MixerId));
    }
}
