/*
 * Checks the tutorial's small view systems one at a time: hints, arrows, views tied to the
 * tutorial, and the screen's parts. Each test builds a bare scene object, adds the components that
 * the system looks for, spawns it and starts the system on its entity. It then sends commands or
 * changes components and reads which objects are active. Some changes must show at once, while
 * others are read after a short run of the host.
 */
namespace Parvel.Content.Tests;

public sealed class TutorialHintTests : UiFixture
{
    [Fact]
    public void The_move_hint_is_away_while_the_hero_moves_and_not_for_other_actions()
    {
        var screen = SceneObject.Create("MoveHint");
        var hint = SceneObject.Create("Hint");
        // The hint is a child, so it can be switched off while the screen that carries the system
        // stays active.
        hint.SetParent(screen);
        Start(screen.Spawn().CreateEntity(World), new TutorialMoveStickGlobalSystem());
        InputContext move = new(new InputAction(InputNames.Move)),
            attack = new(new InputAction(InputNames.WhiteAttack));

        World.Command(new InputStartedCommand(move));
        Assert.False(hint.ActiveSelf);
        // The end of another action must not bring the hint back while the move is still held;
        // only the end of the move does.
        World.Command(new InputEndedCommand(attack));
        Assert.False(hint.ActiveSelf);
        World.Command(new InputEndedCommand(move));
        Assert.True(hint.ActiveSelf);
    }

    [Fact]
    public void A_resource_shows_its_arrow_only_while_it_can_be_worked()
    {
        var view = SceneObject.Create("Tree");
        var arrow = SceneObject.Create("Arrow");
        arrow.Add(new TutorialArrowTagMonoComponent());
        arrow.SetParent(view);
        var tree = Start(view.Spawn().CreateEntity(World), new TutorialWorldResourceSystem());
        tree.AddQovaComponent(new ReadyForMiningTagComponent());
        // The tag's arrival and its removal each get a short run before the arrow is read.
        Host.RunFor(0.05f);
        Assert.True(arrow.ActiveSelf);
        tree.RemoveQovaComponent<ReadyForMiningTagComponent>();
        Host.RunFor(0.05f);
        Assert.False(arrow.ActiveSelf);
    }

    [Fact]
    public void The_arrow_goes_with_a_building_card_or_the_class_choice()
    {
        // The entity only serves as the owner named in the commands, as a building would be.
        var hall = Spawn();
        var view = SceneObject.Create("Arrow").Spawn();
        Start(view.CreateEntity(World), new TutorialArrowWidgetGlobalSystem());

        // Opening the shop for the same owner leaves the arrow, which shows that the owner alone
        // does not hide it.
        World.Command(new ShowUICommand(UIIdentifierMap.ShopUIIdentifier, Owner: hall.GUID));
        Assert.True(view.ActiveSelf);
        World.Command(new ShowUICommand(UIIdentifierMap.BuildConstructionUIIdentifier, Owner: hall.GUID));
        Assert.False(view.ActiveSelf);

        // The card has already hidden the arrow, so it is switched on by hand; otherwise the last
        // check would pass without the class choice doing anything.
        view.SetActive(true);
        World.Command(new ShowUICommand(UIIdentifierMap.SelectClassUIIdentifier));
        Assert.False(view.ActiveSelf);
    }

    [Fact]
    public void Views_that_go_with_the_tutorial_switch_when_it_connects_and_wake_the_right_way_in_it()
    {
        var connections = new ConnectionsHolderComponent();
        Spawn(new TutorialConfigComponent(), connections, new TutorialHideShowMonobehSystem());
        // Both views wake before any tutorial host exists, so the one for battle shows and the one
        // for the tutorial hides.
        var (battleOnly, tutorialOnly) = (Woken(showIfTutorial: false), Woken(showIfTutorial: true));
        Assert.Equal((true, false), (battleOnly.ActiveSelf, tutorialOnly.ActiveSelf));

        var host = Spawn();
        connections.Hosts[RoleNames.Tutorial] = host;
        // The host is listed under its role before it gets its component, and the views are read
        // right after, with no run of the host between.
        host.AddQovaComponent(new ConnectionHostComponent { RoleName = RoleNames.Tutorial });
        Assert.Equal((false, true), (battleOnly.ActiveSelf, tutorialOnly.ActiveSelf));
        // A view that wakes after the connection has missed the switch, so it must find its state
        // by itself.
        Assert.False(Woken(showIfTutorial: false).ActiveSelf);

        static SceneObject Woken(bool showIfTutorial)
        {
            var view = SceneObject.Create("View");
            // The flag is set before the spawn, so the view already has it when it wakes.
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
        // Hiding the text leaves its term alone; the next command both shows it and gives a new
        // one.
        Assert.Equal((false, "tutorial_title"), (text.ActiveSelf, label.Term));
        World.Command(new TutorialScreenActionCommand(true, ScreenWidgetEnum.CenterText, "tutorial_move"));
        Assert.Equal((true, "tutorial_move"), (text.ActiveSelf, label.Term));
        // A part that the screen does not have is passed over.
        World.Command(new TutorialScreenActionCommand(true, ScreenWidgetEnum.Logo, "tutorial_done"));
        // Neither the text's commands nor the unknown part may sound, so the count for the reward
        // starts from nothing.
        Assert.Empty(sounds.Played);

        World.Command(new TutorialScreenActionCommand(true, ScreenWidgetEnum.TutorialRewards, null));
        World.Command(new TutorialScreenActionCommand(false, ScreenWidgetEnum.TutorialRewards, null));
        Assert.False(reward.ActiveSelf);
        // Showing the reward and hiding it sound once each, which makes two.
        Assert.Equal(2, sounds.Played.Count);
    }
}

/// <summary>The sounds that the world was asked to play.</summary>
public sealed class PlayedSounds : BaseSystem, IClientSide, IReactGlobalCommand<PlayAudioCommand>
{
    /// <summary>
    /// Keeps whole commands in the order they came, so a test can check both that none came and how
    /// many did.
    /// </summary>
    public List<PlayAudioCommand> Played { get; } = [];

    public void CommandGlobalReact(PlayAudioCommand command) => Played.Add(command);
}
