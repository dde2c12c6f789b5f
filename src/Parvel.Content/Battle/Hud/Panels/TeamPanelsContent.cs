using static Parvel.Content.Ui;
using static Parvel.Content.WidgetParts;

namespace Parvel.Content;

/// <summary>The teammates to the left of the clock, and the enemies who are down to its right.</summary>
public sealed class TeamPanelsContent : ContentModule
{
    private const int Columns = 2;
    private const float CardWidth = 118;
    private const float CardHeight = 36;
    private const float CardGap = 4;
    private const float PanelWidth = Columns * CardWidth + (Columns - 1) * CardGap;
    private const float TextLeft = CardHeight + 1;
    private const float TextWidth = CardWidth - TextLeft - 4;
    private const float CardBadge = 18;

    /// <summary>
    /// The cards sort themselves, yet as the rest of the HUD does they lie over every widget and the numbers that fly
    /// off one, which take the orders up to -3, and under every screen and window at 0.
    /// </summary>
    private const int HudOrder = -2;

    /// <summary>While the hero is down its teammates' cards choose whom the camera watches, over the rest of the HUD.</summary>
    private const int WatchingOrder = HudOrder + 1;

    private static readonly Color Luminance = new(0.3f, 0.59f, 0.11f, 1);

    protected override void Define()
    {
        var ally = Preloaded(
            View("TeamCard_Ally", () => Watchable(TeamCard(Theme.Ally)).Explained(new TeammateTooltip())),
            count: 4
        );
        var enemy = Preloaded(View("TeamCard_Enemy", () => TeamCard(Theme.Enemy)), count: 5);
        HudWidget("Teammates", () => TeamPanel(ally, side: -1).Sorted(HudOrder).Having(new SwitchPanelMonoComponent()))
            .With<TeammatesUIComponent>()
            .With<CanvasLayerComponent>(layer => (layer.BaseLayer, layer.SpecificLayer) = (HudOrder, WatchingOrder))
            .System<TeammatesWidgetSystem>();
        HudWidget("FallenEnemies", () => TeamPanel(enemy, side: 1))
            .With<TeammatesUIComponent>()
            .System<EnemiesStatusWidgetSystem>();
    }

    private static SceneObject TeamPanel(AssetReference card, int side)
    {
        var offset = (TimersContent.ClockWidth + PanelWidth) / 2 + Theme.Gap;
        var grid = Grid(Columns, CardWidth, CardHeight).Gap(CardGap).Aligned(Align.TopLeft).Width(PanelWidth);
        return grid.At(Align.Top, side * offset, Theme.Margin)
            .Having(new TeammatesStatusPanel { teammateItemPrefab = card, content = grid });
    }

    /// <summary>A dead player taps a teammate's card to watch them; the watched one's card is ringed in gold.</summary>
    private static SceneObject Watchable(SceneObject card)
    {
        var ring = Box().Fill((-3, -3)).Backed(Theme.RingOf(Theme.Gold, width: 2.5f)).ClickThrough();
        var selection = Box(ring)
            .Fill()
            .ClickThrough()
            .States(out StateGroup selector, 3, ring.ShownIn(PlayerCard.SELECT_STATE));
        var button = new Button();
        return card.With(selection)
            .Having(button)
            .Having(new SelectPlayerCard { Selector = selector, SpectateButton = button });
    }

    /// <summary>A portrait drained of its colour while its hero is down or gone.</summary>
    private static Grayscale Greyed(Graphic portrait) =>
        portrait.SceneObject.Add(
            new Grayscale
            {
                image = portrait,
                Value = 1,
                grayscaleColor = Luminance,
            }
        );

    /// <summary>Its states: alive, dead, gone.</summary>
    private static SceneObject TeamCard(Color side)
    {
        // In the bar's place while the hero is down, under his name and clear of the level badge, and with a clock
        // before it, so that it reads as the time to his return: a bare figure by the name read as part of it, or as a
        // second level.
        var countdown = Row(
                Icon("clock", 14),
                Number(out var seconds, "").FontSize(Theme.SmallestSize).Colored(Theme.Gold)
            )
            .Gap(3)
            .At(Align.BottomLeft, TextLeft, 1);
        var gone = Icon("warning", 22).At(Align.Left, 8);
        // The level stands at the bar's end, as on a plate over a hero: over the portrait's corner it hid the face.
        var bar = HealthBar(out var health, out var fill, TextWidth - CardBadge - 2, 10)
            .At(Align.BottomLeft, TextLeft, 4);
        var card = Box(
            Icon(out var portrait, size: CardHeight - 4).At(Align.Left, 3),
            countdown,
            gone,
            NameLabel(out var name).Size(TextWidth, 20).At(Align.TopLeft, TextLeft, 2).Ref(out var title),
            bar,
            LevelBadge(out var level, CardBadge).At(Align.BottomRight, 3, 1)
        );
        fill.Color = side;
        level.SetActive(true);

        return card.Backed(Theme.Glass with { Radius = 9, Outline = side.WithAlpha(0.8f), OutlineWidth = 1.5f })
            .States(
                out StateGroup _,
                3,
                countdown.ShownIn(TeammateEntityWidgetProvider.DEATH_STATE),
                bar.HiddenIn(TeammateEntityWidgetProvider.DEATH_STATE),
                gone.ShownIn(TeammateEntityWidgetProvider.DISCONNECT_STATE),
                portrait.Colors(Color.White, Dimmed, Dimmed),
                Greyed(portrait).Switched(false, true, true),
                title.Colors(Color.White, Theme.Muted, Theme.Muted)
            )
            .Having(name)
            .Having(health)
            .Having(level)
            .Having(new EntityWidgetIcon { image = portrait })
            .Having(new EntityWidgetResurrection { resurrectionTimerText = seconds });
    }
}
