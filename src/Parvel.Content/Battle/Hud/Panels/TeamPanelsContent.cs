using static Parvel.Content.Ui;
using static Parvel.Content.WidgetParts;

namespace Parvel.Content;

/// <summary>The teammates to the left of the clock, and the fallen enemies to its right.</summary>
public sealed class TeamPanelsContent : ContentModule
{
    private const int Columns = 2;
    private const float CardWidth = 118;
    private const float CardHeight = 36;
    private const float CardGap = 4;
    private const float PanelWidth = Columns * CardWidth + (Columns - 1) * CardGap;
    private const float TextLeft = CardHeight + 1;
    private const float TextWidth = CardWidth - TextLeft - 4;

    protected override void Define()
    {
        var ally = View("TeamCard_Ally", () => TeamCard(Theme.Ally).Explained(new TeammateTooltip()));
        var enemy = View("TeamCard_Enemy", () => TeamCard(Theme.Enemy));
        HudWidget("Teammates", () => TeamPanel(ally, side: -1))
            .With<TeammatesUIComponent>()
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

    /// <summary>Its states: alive, dead, gone.</summary>
    private static SceneObject TeamCard(Color side)
    {
        var countdown = Number(out var seconds, "").Colored(Theme.Gold).Size(CardHeight).At(Align.Left, 1);
        var gone = Icon("warning", 22).At(Align.Left, 8);
        var bar = HealthBar(out var health, out var fill, TextWidth, 10).At(Align.BottomLeft, TextLeft, 4);
        var card = Box(
            Icon(out var portrait, size: CardHeight - 4).At(Align.Left, 3),
            countdown,
            gone,
            NameLabel(out var name).Size(TextWidth, 20).At(Align.TopLeft, TextLeft, 2).Ref(out var title),
            bar,
            LevelBadge(out var level, 18).At(Align.BottomLeft, -4, -3)
        );
        fill.Color = side;

        return card.Backed(Theme.Glass with { Radius = 9, Outline = side.WithAlpha(0.8f), OutlineWidth = 1.5f })
            .States(
                out StateGroup _,
                3,
                countdown.ShownIn(TeammateEntityWidgetProvider.DEATH_STATE),
                gone.ShownIn(TeammateEntityWidgetProvider.DISCONNECT_STATE),
                portrait.Colors(Color.White, Dimmed, Dimmed),
                title.Colors(Color.White, Theme.Muted, Theme.Muted)
            )
            .Having(name)
            .Having(health)
            .Having(level)
            .Having(new EntityWidgetIcon { image = portrait })
            .Having(new EntityWidgetResurrection { resurrectionTimerText = seconds });
    }
}
