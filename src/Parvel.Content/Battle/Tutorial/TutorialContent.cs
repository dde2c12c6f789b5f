using Strategies;
using static Parvel.Content.Clips;
using static Parvel.Content.Synth;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The tutorial's screen and hint panel, and the entity that runs its script; see <c>docs/tutorial.md</c>.</summary>
public sealed class TutorialContent : ContentModule
{
    public const string RewardSound = "Sound_TutorialReward";

    /// <summary>A tree of the tutorial's map that has an arrow over it while it stands and the tutorial asks for wood.</summary>
    public const string GuideTree = "ResourceTreeGuide";

    private const float GuideArrowHeight = 4.4f;

    private const float HintWidth = 420;

    /// <summary>The world arrow's disc and the soft shadow round it, most of a disc's width on every side.</summary>
    private const float ArrowRoom = 128;

    /// <summary>From the point that the world arrow is about to its middle: half its disc, and a little room.</summary>
    private const float ArrowLift = 28;

    private const float ArrowShadowAlpha = 0.3f;

    /// <summary>Over the desktop HUD's first context action, right of the ability bar.</summary>
    private static readonly Vector2 ActionPoint = new(
        InputControlsContent.ActionsLeft + ContextButtons.FirstMiddleFromLeft,
        112
    );

    /// <summary>From the edge of a skill's button and of its key to the ring round them.</summary>
    private const float RingRoom = 4;

    private const float RingWidth = 4;

    // The places of the touch screen's controls, from the screen's bottom, its bottom left or its bottom right.
    // Beside the first context action, since the hero's health stands close above it.
    private static readonly Vector2 TouchActionPoint = new(ContextButtons.FirstRightInTutorial + 4, 46);
    private static readonly Vector2 TouchSkillPoint = new(296, 82);
    private static readonly Vector2 TouchMovePoint = new(176, 294);
    private static readonly Vector2 TouchAttackPoint = new(114, 168);

    protected override void Define()
    {
        Container("GameLogic")
            .With<TutorialConfigComponent>(config => config.Scenario = TutorialScript.Build())
            .System<TutorialGlobalSystem>();

        Screen(UIIdentifierMap.TutorialScreenUIIdentifier, BuildScreen)
            .OnLayer(UiLayer.Hud, offset: 40)
            .System<TutorialScreenSystem>();
        Screen(UIIdentifierMap.TutorialHintUIIdentifier, BuildHint)
            .OnLayer(UiLayer.Hud, offset: 41)
            .System<InputKeyBindingsUIUpdatingSystem>();
        // Each pointer has a layout for each kind of controls, and is built again when the player switches them.
        var onDesktop = new DeviceTypePredicateBP { predicate = { _deviceType = DeviceKind.Desktop } };
        Screen(
                UIIdentifierMap.TutorialActionHintUIIdentifier,
                onDesktop,
                () => Pointer("tutorial_hint_action", Align.Bottom, ActionPoint),
                () => Pointer("tutorial_hint_action", Align.Bottom, TouchActionPoint, from: Align.Right)
            )
            .OnLayer(UiLayer.Hud, offset: 42)
            .System<TutorialActionWidgetGlobalSystem>()
            .System<PlatformDependencyRecreateWidgetSystem>();
        Screen(
                UIIdentifierMap.TutorialSkillHintUIIdentifier,
                onDesktop,
                () => RingRound(AbilitySlot.Primary),
                () => Pointer("tutorial_hint_skill", Align.BottomRight, TouchSkillPoint, from: Align.Left)
            )
            .OnLayer(UiLayer.Hud, offset: 42)
            .System<TutorialAttackSkillGlobalSystem>()
            .System<PlatformDependencyRecreateWidgetSystem>();

        // The sticks' pointers are shown from the start, and away while the stick is held; keys have no stick to point at.
        Screen(
                UIIdentifierMap.TutorialMoveStickHintUIIdentifier,
                onDesktop,
                NoPointer,
                () => Pointer("tutorial_hint_move", Align.BottomLeft, TouchMovePoint, isShown: true)
            )
            .OnLayer(UiLayer.Hud, offset: 42)
            .System<TutorialMoveStickGlobalSystem>()
            .System<PlatformDependencyRecreateWidgetSystem>();
        Screen(
                UIIdentifierMap.TutorialAttackStickHintUIIdentifier,
                onDesktop,
                NoPointer,
                () => Pointer("tutorial_hint_attack", Align.BottomRight, TouchAttackPoint, isShown: true)
            )
            .OnLayer(UiLayer.Hud, offset: 42)
            .System<TutorialAttackStickGlobalSystem>()
            .System<PlatformDependencyRecreateWidgetSystem>();
        // Among the widgets over the world, so that it keeps out from under the hint panel and the rest of the HUD.
        Screen(UIIdentifierMap.TutorialPointnerArrowUIIdentifier, WorldArrow)
            .OnLayer(UiLayer.World)
            .System<AppendWidgetToHolderSystem>()
            .System<TutorialArrowWidgetGlobalSystem>();
        Container(GuideTree, MiningContent.Trees[0])
            .Shown(View(GuideTree, GuideTreeView))
            .System<TutorialWorldResourceSystem>();
        Asset(RewardSound, () => Tune(Horn, 0.12f, "G4 C5 E5 - G5+C6 - - -").Echo().ToClip(RewardSound));
    }

    /// <summary>An oak with a gold arrow bobbing over its crown, which its system hides while the tree cannot be worked.</summary>
    private static SceneObject GuideTreeView()
    {
        var tree = MiningContent.TreeView(Scenery.Oak, Palette.Leaf.Color);
        // Flat, and leant back to face the camera that looks down on the battle, so that it reads as an arrow.
        var arrow = new Model(
            "GuideArrow",
            Shapes
                .Node(
                    "Arrow",
                    Shapes.Cone(0.9f, 1.1f, Palette.Gold, sides: 4).Turn(180, 45, 0).Scale(1, 1, 0.3f),
                    Shapes.Box(0.5f, 0.9f, 0.25f, Palette.Gold)
                )
                .Turn(35, 0, 0)
        );
        var bob = Loop("Bob", 1.2f).Bob("Arrow", 0.4f);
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
        // Its tip rests on the point that it is about, so that the player walks to where the thing's action is on offer.
        var arrow = Box(
                Halo(Theme.Ink.WithAlpha(ArrowShadowAlpha), ArrowRoom),
                Disc(48).Colored(Theme.Gold).At(Align.Center),
                Icon("arrow-down", 32).At(Align.Center)
            )
            .Size(ArrowRoom)
            .Named("Arrow")
            .At(Align.Center, 0, ArrowLift);
        // It turns about its tip, so that one for a thing behind the camera points toward it.
        var turning = Box(arrow).At(Align.Center).Size(56, 160).Ref(out RectTransform toRotate);
        return Box(turning)
            .ClickThrough()
            .Having(new HighlightPointerMonoComponent { toRotate = toRotate })
            .Having(
                new ClipPlayer
                {
                    Clips = [bob],
                    DefaultClip = bob,
                    PlayOnEnable = true,
                }
            );
    }

    private static SceneObject NoPointer() => Overlay().ClickThrough();

    /// <summary>
    /// A gold ring that glows round a skill's button on the desktop's bar. A word with an arrow
    /// over the button would stand on the hero's health, which lies over the bar, and seem to point at that. It is the
    /// screen's first child, which its system shows and hides.
    /// </summary>
    private static SceneObject RingRound(AbilitySlot slot)
    {
        var place = AbilityButtons.SlotOf(slot, RingRoom);
        var glow = Loop("Glow", 0.8f).Fade("Ring", (0, 1), (0.5f, 0.45f), (1, 1));
        var ring = Picture(ShapeSprite.Of(Theme.RingOf(Theme.Gold, Theme.Radius + RingRoom, RingWidth)))
            .Named("Ring")
            .Fill();
        var marker = Box(ring)
            .Size(place.Width, place.Height)
            .At(Align.Bottom, place.Center.X, place.Y)
            .Having(
                new ClipPlayer
                {
                    Clips = [glow],
                    DefaultClip = glow,
                    PlayOnEnable = true,
                }
            );
        return Overlay(marker.Hidden()).ClickThrough();
    }

    /// <summary>
    /// A word beside an arrow that bobs at a control: over it, or at its left or right. It is the screen's first child,
    /// which its system shows and hides.
    /// </summary>
    private static SceneObject Pointer(
        string term,
        Align place,
        Vector2 point,
        Align from = Align.Top,
        bool isShown = false
    )
    {
        var bob = Loop("Bob", 0.8f).Pulse("Arrow", 0.18f);
        var word = Chip(Label(term)).Backed(Theme.CardOf(Theme.Gold));
        // As wide or as high as the word, so that the arrow stands in the middle of it, at the control.
        var pointer = from switch
        {
            Align.Left => Row(word, Box(Icon("arrow-right", 32).Named("Arrow").At(Align.Center)).Width(32)),
            Align.Right => Row(Box(Icon("arrow-left", 32).Named("Arrow").At(Align.Center)).Width(32), word),
            _ => Column(word, Box(Icon("arrow-down", 32).Named("Arrow").At(Align.Center)).Height(32)),
        };
        pointer
            .Gap(2)
            .At(place, point.X, point.Y)
            .Pivot(
                from switch
                {
                    Align.Left => Align.Right,
                    Align.Right => Align.Left,
                    _ => Align.Bottom,
                }
            )
            .Having(
                new ClipPlayer
                {
                    Clips = [bob],
                    DefaultClip = bob,
                    PlayOnEnable = true,
                }
            );
        return Overlay(isShown ? pointer : pointer.Hidden()).ClickThrough();
    }

    /// <summary>Only the way out stays on it all along; the script switches the rest.</summary>
    private static SceneObject BuildScreen()
    {
        // Under the hint, in the column of the minimap that the tutorial hides: the base, and so the town hall and the
        // places that the hints send the player to, lies right of the fountain, under the corner where it stood.
        var skip = Button(out var button, "tutorial_skip", Style.Quiet)
            .Having(new SkipTutorialButton())
            .At(Align.TopLeft, Theme.Margin, 148);
        // The cup, the words and the way on in one line, below the hint panel in the top left corner, which so wide a
        // card would overlap higher up, and above the hero in the middle, whom a taller card would hide with his plate.
        // The tutorial ends when the player goes on, so that the end is seen whatever he was doing at the last blow.
        var onward = Button(out _, "tutorial_continue", Style.Primary).Having(new FinishTutorialButton());
        var reward = Panel(
                Row(Icon("trophy", 64), Heading("tutorial_complete").Colored(Theme.Gold), onward).Gap(Theme.Margin)
            )
            .Pad((Theme.Margin * 2, Theme.Margin))
            .At(Align.Top, 0, 142)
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

    /// <summary>
    /// The hint panel. The hints name the keys bound now, and name them anew when the player rebinds one while a hint
    /// is up.
    /// </summary>
    private static SceneObject BuildHint()
    {
        var panel = Panel(
                Caption("tutorial_title").Colored(Theme.Gold).Centered(),
                Heading(out var text).Centered().Wrapped()
            )
            .Width(HintWidth)
            // In the corner where a battle keeps its minimap, which the tutorial hides: above the hero the ground
            // holds what the hints send the player to, such as the barracks' place beyond the town hall.
            .At(Align.TopLeft, Theme.Margin, Theme.Margin)
            .ClickThrough();
        text.SceneObject.Add<KeyNameParameters>();
        return Overlay(panel).ClickThrough().Having(new TutorialTextView { Localize = text });
    }
}
