using Strategies;
using static Parvel.Content.Clips;
using static Parvel.Content.Synth;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The tutorial's screen and hint panel, and the entity that runs its script; see <c>docs/tutorial.md</c>.</summary>
public sealed class TutorialContent : ContentModule
{
    public const string RewardSound = "Sound_TutorialReward";

    /// <summary>A tree of the tutorial's map that has an arrow over it while it stands.</summary>
    public const string GuideTree = "ResourceTreeGuide";

    private const float GuideArrowHeight = 5.2f;

    private const float HintWidth = 520;
    private const float HintTop = 124;

    /// <summary>Over the desktop HUD's first context action, right of the ability bar.</summary>
    private static readonly Vector2 ActionPoint = new(AbilityButtons.BarWidth / 2 + Theme.Gap + 111, 112);

    /// <summary>Over the first skill, the third socket of the ability bar, and clear of the hero's health above it.</summary>
    private static readonly Vector2 SkillPoint = new(-8, 156);

    protected override void Define()
    {
        Container("GameLogic")
            .With<TutorialConfigComponent>(config => config.Scenario = TutorialScript.Build())
            .System<TutorialGlobalSystem>();

        Screen(UIIdentifierMap.TutorialScreenUIIdentifier, BuildScreen)
            .OnLayer(UiLayer.Hud, offset: 40)
            .System<TutorialScreenSystem>();
        Screen(UIIdentifierMap.TutorialHintUIIdentifier, BuildHint).OnLayer(UiLayer.Hud, offset: 41);
        Screen(UIIdentifierMap.TutorialActionHintUIIdentifier, () => Pointer("tutorial_hint_action", ActionPoint))
            .OnLayer(UiLayer.Hud, offset: 42)
            .System<TutorialActionWidgetGlobalSystem>();
        Screen(UIIdentifierMap.TutorialSkillHintUIIdentifier, () => Pointer("tutorial_hint_skill", SkillPoint))
            .OnLayer(UiLayer.Hud, offset: 42)
            .System<TutorialAttackSkillGlobalSystem>();
        Screen(UIIdentifierMap.TutorialPointnerArrowUIIdentifier, WorldArrow)
            .OnLayer(UiLayer.World)
            .System<TutorialArrowWidgetGlobalSystem>();
        Container(GuideTree, MiningContent.Trees[0])
            .Shown(View(GuideTree, GuideTreeView))
            .System<TutorialWorldResourceSystem>();
        Asset(RewardSound, () => Tune(Horn, 0.12f, "G4 C5 E5 - G5+C6 - - -").Echo().ToClip(RewardSound));
    }

    /// <summary>An oak with a gold arrow bobbing over its crown, which its system hides while the tree is down.</summary>
    private static SceneObject GuideTreeView()
    {
        var tree = MiningContent.TreeView(Scenery.Oak);
        var arrow = new Model(
            "GuideArrow",
            Shapes.Node(
                "Arrow",
                Shapes.Cone(0.55f, 0.9f, Palette.Gold, sides: 6).Turn(180, 0, 0),
                Shapes.Cylinder(0.22f, 0.8f, Palette.Gold, sides: 6)
            )
        );
        var bob = Loop("Bob", 1).Bob("Arrow", 0.35f);
        arrow
            .Place(tree, Vector3.UnitY * GuideArrowHeight)
            .Having(new TutorialArrowTagMonoComponent())
            .Having(
                new ClipPlayer
                {
                    Clips = [bob],
                    DefaultClip = bob,
                    PlayOnEnable = true,
                }
            );
        return tree;
    }

    /// <summary>A big arrow that bobs over a thing in the world; the node that opens it makes it follow the thing.</summary>
    private static SceneObject WorldArrow()
    {
        var bob = Loop("Bob", 0.8f).Slide("Arrow", (0, 0, 12, 0), (0.5f, 0, 0, 0, Ease.InOutQuad), (1, 0, 12, 0));
        // Under the point where the thing's own widgets float, so as not to hide behind them.
        var arrow = Disc(48)
            .Colored(Theme.Gold)
            .With(Icon("arrow-down", 32).At(Align.Center))
            .Named("Arrow")
            .At(Align.Center, 0, -64);
        return Box(Box(arrow).At(Align.Center).Size(56, 160))
            .ClickThrough()
            .Having(
                new ClipPlayer
                {
                    Clips = [bob],
                    DefaultClip = bob,
                    PlayOnEnable = true,
                }
            );
    }

    /// <summary>A word over an arrow that bobs down at a control; the screen's first child, which its system shows and hides.</summary>
    private static SceneObject Pointer(string term, Vector2 point)
    {
        var bob = Loop("Bob", 0.8f).Pulse("Arrow", 0.18f);
        var pointer = Column(
                Chip(Label(term)).Backed(Theme.CardOf(Theme.Gold)),
                // As wide as the column, so that the arrow stands under the middle of the word, over the control.
                Box(Icon("arrow-down", 32).Named("Arrow").At(Align.Center)).Height(32)
            )
            .Gap(2)
            .At(Align.Bottom, point.X, point.Y)
            .Pivot(Align.Bottom)
            .Having(
                new ClipPlayer
                {
                    Clips = [bob],
                    DefaultClip = bob,
                    PlayOnEnable = true,
                }
            )
            .Hidden();
        return Overlay(pointer).ClickThrough();
    }

    /// <summary>Only the way out stays on it all along; the script switches the rest.</summary>
    private static SceneObject BuildScreen()
    {
        var skip = Button(out var button, "tutorial_skip", Style.Quiet)
            .Having(new SkipTutorialButton())
            .At(Align.TopRight, Theme.Margin, 124);
        var reward = Panel(Icon("trophy", 72).Centered(), Heading("tutorial_complete").Colored(Theme.Gold).Centered())
            .Width(320)
            .At(Align.Center, 0, 40)
            .ClickThrough()
            .Having(new PopIn())
            .Hidden();
        return Overlay(skip, reward)
            .Having(
                new TutorialScreenMonoComponent
                {
                    Widgets = { [ScreenWidgetEnum.SkipButton] = skip, [ScreenWidgetEnum.TutorialRewards] = reward },
                }
            )
            .Having(
                new SimpleSoundEmitter(
                    RewardSound,
                    AudioPresetIdentifierMap.DefaultAudioPreset,
                    AudioMixerIdentifierMap.MusicStingerMixer
                )
            );
    }

    private static SceneObject BuildHint() =>
        Overlay(
                Panel(
                        Caption("tutorial_title").Colored(Theme.Gold).Centered(),
                        Heading(out var text).Centered().Wrapped()
                    )
                    .Width(HintWidth)
                    .At(Align.Top, 0, HintTop)
                    .ClickThrough()
            )
            .ClickThrough()
            .Having(new TutorialTextView { Localize = text });
}
