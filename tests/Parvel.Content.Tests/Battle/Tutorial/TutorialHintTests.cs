using Strategies;
using static Parvel.Content.Graphs;

namespace Parvel.Content.Tests;

public sealed class TutorialHintTests : UiFixture
{
    [Fact]
    public void The_move_hint_is_away_while_the_hero_moves_and_not_for_other_actions()
    {
        var screen = SceneObject.Create("MoveHint");
        var hint = SceneObject.Create("Hint");
        hint.SetParent(screen);
        Start(screen.Spawn().CreateEntity(World), new TutorialMoveStickGlobalSystem());
        InputContext move = new(new InputAction(InputNames.Move)),
            attack = new(new InputAction(InputNames.WhiteAttack));

        World.Command(new InputStartedCommand(move));
        Assert.False(hint.ActiveSelf);
        World.Command(new InputEndedCommand(attack));
        Assert.False(hint.ActiveSelf);
        World.Command(new InputEndedCommand(move));
        Assert.True(hint.ActiveSelf);
    }

    [Fact]
    public void A_resource_shows_its_arrow_only_while_it_can_be_worked_and_the_running_phase_asks_for_it()
    {
        Spawn(new WaitAndCallbackSystem(), new DelayedActionsGlobalSystem());
        StrategiesController.Create(World);
        var config = new TutorialConfigComponent
        {
            Scenario = new() { Phases = [Phase("Moving"), Phase("Gathering"), Phase("Delivering")] },
        };
        config.Scenario.Phases[1].PointsAtResources = true;
        Spawn(config);
        config.Scenario.Init((_, _) => { });
        var view = SceneObject.Create("Tree");
        var arrow = SceneObject.Create("Arrow");
        arrow.Add(new TutorialArrowTagMonoComponent());
        arrow.SetParent(view);
        var tree = Start(view.Spawn().CreateEntity(World), new TutorialWorldResourceSystem());
        tree.AddQovaComponent(new ReadyForMiningTagComponent());

        var shown = new List<bool>();
        foreach (var phase in (int[])[0, 1, 2])
        {
            Assert.True(config.TryStart(phase));
            Host.RunFor(0.05f);
            shown.Add(arrow.ActiveSelf);
            config.StopActive();
            Host.RunFor(0.3f);
        }
        Assert.Equal([false, true, false], shown);

        Assert.True(config.TryStart(1));
        Host.RunFor(0.05f);
        Assert.True(arrow.ActiveSelf);
        tree.RemoveQovaComponent<ReadyForMiningTagComponent>();
        Host.RunFor(0.05f);
        Assert.False(arrow.ActiveSelf);
    }

    [Fact]
    public void The_arrow_goes_with_the_card_or_choice_of_what_it_points_at_and_stays_for_another_places_card()
    {
        var (barracks, hall) = (Spawn(), Spawn());
        var view = SceneObject.Create("Arrow").Spawn();
        var arrow = view.CreateEntity(World);
        arrow.AddQovaComponent(new WidgetFollowTargetComponent { TargetEntity = barracks });
        Start(arrow, new TutorialArrowWidgetGlobalSystem());

        World.Command(new ShowUICommand(UIIdentifierMap.BuildConstructionUIIdentifier, Owner: hall.GUID));
        World.Command(new ShowUICommand(UIIdentifierMap.ShopUIIdentifier, Owner: barracks.GUID));
        Assert.True(view.ActiveSelf);
        World.Command(new ShowUICommand(UIIdentifierMap.BuildConstructionUIIdentifier, Owner: barracks.GUID));
        Assert.False(view.ActiveSelf);

        // A choice that is about nobody in particular, as the class a picked up gear offers, is the one it leads to.
        view.SetActive(true);
        World.Command(new ShowUICommand(UIIdentifierMap.SelectClassUIIdentifier));
        Assert.False(view.ActiveSelf);
    }

    [Fact]
    public void Views_that_go_with_the_tutorial_switch_when_it_connects_and_wake_the_right_way_in_it()
    {
        var connections = new ConnectionsHolderComponent();
        Spawn(new TutorialConfigComponent(), connections, new TutorialHideShowMonobehSystem());
        var (battleOnly, tutorialOnly) = (Woken(showIfTutorial: false), Woken(showIfTutorial: true));
        Assert.Equal((true, false), (battleOnly.ActiveSelf, tutorialOnly.ActiveSelf));

        var host = Spawn();
        connections.Hosts[RoleNames.Tutorial] = host;
        host.AddQovaComponent(new ConnectionHostComponent { RoleName = RoleNames.Tutorial });
        Assert.Equal((false, true), (battleOnly.ActiveSelf, tutorialOnly.ActiveSelf));
        Assert.False(Woken(showIfTutorial: false).ActiveSelf);

        static SceneObject Woken(bool showIfTutorial)
        {
            var view = SceneObject.Create("View");
            view.Add(new HideIfTutorial { ShowIfTutorial = showIfTutorial });
            return view.Spawn();
        }
    }

    [Fact]
    public void The_tutorial_screen_switches_its_parts_names_them_only_when_told_and_sounds_every_reward()
    {
        var (text, reward) = (SceneObject.Create("Text"), SceneObject.Create("Reward"));
        var label = text.Add(new Label { Term = "tutorial_title" });
        var screen = SceneObject.Create("Screen");
        text.SetParent(screen);
        reward.SetParent(screen);
        screen.Add(
            new TutorialScreenMonoComponent
            {
                Widgets = { [ScreenWidgetEnum.CenterText] = text, [ScreenWidgetEnum.TutorialRewards] = reward },
            }
        );
        screen.Add(
            new SimpleSoundEmitter(
                TutorialContent.RewardSound,
                AudioPresetIdentifierMap.DefaultAudioPreset,
                AudioMixerIdentifierMap.MusicStingerMixer
            )
        );
        var sounds = new PlayedSounds();
        Start(screen.Spawn().CreateEntity(World), new TutorialScreenSystem(), sounds);

        World.Command(new TutorialScreenActionCommand(false, ScreenWidgetEnum.CenterText, ""));
        Assert.Equal((false, "tutorial_title"), (text.ActiveSelf, label.Term));
        World.Command(new TutorialScreenActionCommand(true, ScreenWidgetEnum.CenterText, "tutorial_move"));
        Assert.Equal((true, "tutorial_move"), (text.ActiveSelf, label.Term));
        // A part that the screen does not have is passed over.
        World.Command(new TutorialScreenActionCommand(true, ScreenWidgetEnum.Logo, "tutorial_done"));
        Assert.Empty(sounds.Played);

        World.Command(new TutorialScreenActionCommand(true, ScreenWidgetEnum.TutorialRewards, null));
        World.Command(new TutorialScreenActionCommand(false, ScreenWidgetEnum.TutorialRewards, null));
        Assert.False(reward.ActiveSelf);
        Assert.Equal(2, sounds.Played.Count);
    }

    private static TutorialScenarioPhaseBlueprint Phase(string name) =>
        new() { Name = name, StrategyGroup = new(Graph(name, Until(new KEK()))) };
}

/// <summary>The sounds that the world was asked to play.</summary>
public sealed class PlayedSounds : BaseSystem, IClientSide, IReactGlobalCommand<PlayAudioCommand>
{
    public List<PlayAudioCommand> Played { get; } = [];

    public void CommandGlobalReact(PlayAudioCommand command) => Played.Add(command);
}
