/*
 * Registers two HUD widgets: the kill log and the death window. The log's lines are a preloaded
 * view, whose reference KillLog passes to KillLogPanel together with the column that is to contain
 * them. KillLine and DeathWindow build their trees and then give KillLogItem and
 * DeathWidgetComponent references to the labels, icons and state groups inside. Which icon and
 * heading the death window shows depends on its state group alone.
 */
using static Parvel.Content.Clips;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The kill log at the right, and the window that the player sees while dead.</summary>
public sealed class KillsContent : ContentModule
{
    private const float LogTop = 184;
    private const float LineHeight = 30;
    private const float LineGap = 4;
    /// <summary>
    /// LogReach grows with this: four lines give 184 + 4 * 30 + 3 * 4 = 316, and one more would add
    /// 34. The preloaded count in Define is a number of its own and has to be changed along with
    /// it.
    /// </summary>
    private const int MaxLogs = 4;
    private const float LinePadding = 10;
    /// <summary>
    /// The gap between the two names. The swords, 20 wide, hang 26 to the left of the victim's
    /// name, which leaves 6 free on either side of them.
    /// </summary>
    private const float SwordsRoom = 32;
    private const float PortraitSize = 64;
    private const float ArriveGlide = 60;

    /// <summary>How far down the log reaches with all its lines: what stands under it at the right starts there.</summary>
    internal const float LogReach = LogTop + MaxLogs * LineHeight + (MaxLogs - 1) * LineGap;

    protected override void Define()
    {
        // Made before the widget, since the builder of the log captures this reference.
        var line = Preloaded(View("KillLogLine", KillLine), count: 4);
        HudWidget("KillLog", () => KillLog(line))
            .With<KillLogConfigComponent>(log =>
                (log.MaxLogs, log.LogDuration, log.OverflowLogsDuration, log.MaxNicknameWidth) = (MaxLogs, 7, 3, 140)
            )
            .System<KillLogWidgetSystem>();

        HudWidget("DeathWindow", DeathWindow)
            .With<UITagComponent>(tag => tag.UIIdentifier = UIIdentifierMap.DeathWindowUIIdentifier)
            .System<HideShowUiObjectSystem>()
            .System<HideUiOnInitSystem>()
            .System<DeathWidgetSystem>()
            .With<DelayBeforeChangeTargetAfterPlayerDeathUIComponent>(wait => wait.Delay = 1)
            .System<CharacterSlotUISystem>()
            .System<SetNearestPartnerCameraFollowUISystem>();
    }

    private static SceneObject KillLog(AssetReference line)
    {
        // The column is both the widget's root and the container of the lines, so its gap spaces
        // them.
        var log = Column().Gap(LineGap).Width(340).At(Align.TopRight, Theme.Margin, LogTop).ClickThrough();
        return log.Having(new KillLogPanel { _prefab = line, _container = log });
    }

    private static SceneObject KillLine()
    {
        // The glass reaches 10 past both ends of the row. The row in turn stands 10 in from the
        // right, so the glass ends flush with the line's edge.
        var names = Row(
            Picture(ShapeSprite.Of(Theme.Glass with { Radius = 9 })).Fill((-LinePadding, 0)),
            Party(out var killer, out var killerSide),
            Party(out var victim, out var victimSide).With(Icon("swords", 20).At(Align.Left, -26))
        );
        // It glides out towards the edge it stands against: coming in from beyond it, it was cut by the screen's edge.
        var arrive = Clip("Arrive", 0.3f)
            .Fade("", (0, 0), (0.6f, 1))
            .Slide("", (0, -ArriveGlide, 0, 0), (1, 0, Ease.OutQuad));
        // The clip player sits on the row of names, not on the line's root, so the glide moves the
        // row inside its line and leaves the line's place in the column alone.
        var item = new KillLogItem
        {
            _killer = killer,
            _victim = victim,
            _killerStateGroup = killerSide,
            _victimStateGroup = victimSide,
            _root = names.Require<RectTransform>(),
            _horizontalLayoutGroup = names.Require<HorizontalLayout>(),
            _animation = names.Add(new ClipPlayer { Clips = [arrive] }),
        };
        return Box(names.Gap(SwordsRoom).Size(SwordsRoom, LineHeight).At(Align.Right, LinePadding))
            .Height(LineHeight)
            .Having(item);
    }

    private static SceneObject Party(out Label name, out StateGroup side)
    {
        var label = Label(out name).FontSize(Theme.BodySize).PlayerText().Size(1, LineHeight);
        // State 0 colours the name blue and state 1 red. Killer and victim have a group each, so
        // their colours are set independently.
        side = States(2, name.Colors(Color.Hex(0x7DB4FF), Color.Hex(0xFF7D73)));
        return label;
    }

    private static SceneObject DeathWindow()
    {
        // Both icons fill the same frame, so only one may show at a time; the states below see to
        // that.
        var frame = Box().Named("Killer").Size(PortraitSize).Backed(Theme.CardOf(Theme.Red.Darken(0.25f)));
        frame.With(Icon(out var hero).Fill(6), Icon(out var item).Fill(6));

        var blame = Column(
            Heading("Death_Title").Ref(out var fallen),
            Caption("Death_ByHero").FontSize(Theme.BodySize),
            Heading(out var name).PlayerText()
        );
        // The dashes stand in the timer's place until a time is written to it.
        var clock = Row(
                Caption("Death_Return").GrowWide(),
                Number(out var timer, "--:--").FontSize(32).Colored(Theme.Gold)
            )
            .Gap(Theme.Gap);
        var window = Panel(Row(frame, blame.Gap(0).Grow().Aligned(Align.Left)).Gap(Theme.Margin), clock).Gap(Theme.Gap);
        var stripes = Stripes();
        window.With(stripes);
        // The stripes are added after the panel's content and would be drawn over the text; as the
        // first sibling they lie behind it. This must follow With, which makes them a child.
        stripes.MoveToFirstSibling();

        // In PLAYER_STATE the killer's portrait and name show and the title is hidden; in
        // ITEM_STATE the item's icon and the title show instead. A new part that belongs to one
        // kind of killer needs its entry here.
        var states = States(
            2,
            hero.SceneObject.ShownIn(DeathWidgetComponent.PLAYER_STATE),
            item.SceneObject.ShownIn(DeathWidgetComponent.ITEM_STATE),
            name.SceneObject.ShownIn(DeathWidgetComponent.PLAYER_STATE),
            fallen.HiddenIn(DeathWidgetComponent.PLAYER_STATE)
        );
        var view = new DeathWidgetComponent
        {
            timerText = timer,
            StateGroup = states,
            KillerPlayerIcon = hero,
            KillerPlayerName = name,
            KillerItemIcon = item,
            Animation = frame.Add(new ClipPlayer { Clips = [WidgetParts.Throb("Blame", 1.3f)] }),
        };
        // Under the minimap and as wide: the camera keeps the watched teammate in the middle of the screen, and over
        // the middle the window stood on those round him, as on the heroes at the fountain.
        return window
            .Width(MinimapViews.FrameSize.X)
            .At(Align.TopLeft, Theme.Margin, Theme.Margin + MinimapViews.FrameSize.Y + Theme.Gap)
            .Having(view)
            .ClickThrough();
    }

    /// <summary>Faint red bands that drift across the window while the hero waits to return.</summary>
    private static SceneObject Stripes()
    {
        // Slanting bands, tinted where the fraction of u + v is under a half: 0.2 + 0.1 is tinted,
        // 0.5 + 0.2 is clear, and 0.9 + 0.3 wraps to 0.2 and is tinted again. The pattern repeats
        // after 1 in both directions, so the tiles join without a seam.
        var band = Texture.Paint(32, 32, (u, v) => Theme.Red.WithAlpha((u + v) % 1 < 0.5f ? 0.1f : 0), repeat: true);
        var image = new RawImage { Texture = band };
        var stripes = new SceneObject("Stripes").Having(image).Fill(4).ClickThrough();
        // The shift is 1 in u, a whole tile, so the end looks the same as the start and a restart
        // shows no jump. The curve is linear to keep the drift even.
        stripes.Add(
            new RawImageUvAnimation
            {
                RawImage = image,
                speed = 0.5f,
                Curve = Curve.Linear(0, 0, 1, 1),
                to = new Rect(1, 0, 0, 0),
            }
        );
        return stripes;
    }
}
