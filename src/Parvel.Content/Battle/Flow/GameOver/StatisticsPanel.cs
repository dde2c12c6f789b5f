/*
 * Builds the hidden table of the result window and hands out a view holding its labels and rows,
 * so that the figures can be filled in afterwards. Build stacks a heading line over one Team block
 * for either side, and Team stacks a line of totals over one Player row per place in the team.
 * Headings, totals and player rows all go through Line and Cell with the same column width, and
 * their first cell grows into the space left over, which keeps the columns aligned.
 */
using static Components.EndGameStatisticPanelView;
using static Parvel.Content.Ui;

namespace Parvel.Content;

/// <summary>The result window's table of both teams.</summary>
public static class StatisticsPanel
{
    /// <summary>
    /// Five columns take 540 of the panel's 920 and the indents 24, so at most 356 is left for the
    /// player's portrait, name and crown.
    /// </summary>
    private const float ColumnWidth = 108;
    private const float LineHeight = 42;
    private const float Indent = 12;

    /// <summary>
    /// Headings and figures are matched by position alone: a column moved or added here has to be
    /// moved or added in both Team and Player.
    /// </summary>
    private static readonly string[] Columns =
    [
        "Result_Kills",
        "Result_Deaths",
        "Result_Resources",
        "Result_Damage",
        "Result_Healing",
    ];

    public static SceneObject Build(out EndGameStatisticPanelView view, Func<SceneObject, SimpleSoundEmitter> addSound)
    {
        var panel = Panel(
            Line([Heading("Result_Statistics").Grow(), .. Columns.Select(term => Cell(Caption(term)))]).Height(32),
            Team("Intro_YourTeam", Theme.Ally, out var mine),
            Team("Intro_EnemyTeam", Theme.Enemy, out var enemy)
        );
        view = new EndGameStatisticPanelView
        {
            myTeam = mine,
            enemyTeam = enemy,
            statisticSimpleSound = addSound(panel),
        };
        return panel.Width(920).At(Align.Center, 0, 44).Having(view).Hidden();
    }

    private static SceneObject Team(string term, Color color, out TeamTable table)
    {
        // A team counts its kills and resources only. Under the other columns its line stays empty: any mark there
        // would stand for a figure of the team's beside the figures that it has.
        var totals = Line(
            Label(term).Outlined().Grow(),
            Cell(Number(out var kills)),
            NoTotal(),
            Cell(Number(out var resources)),
            NoTotal(),
            NoTotal()
        );
        // Spreading into an array runs Player once per place. The rows are read twice below, for
        // the table and for the screen, and a lazy sequence would build a second set there,
        // leaving the table with rows that are not shown.
        PlayerEndGameStatisticView[] players = [.. Enumerable.Range(0, MatchNumbers.TeamSize).Select(_ => Player())];
        table = new TeamTable(kills, resources, players);
        return Column([totals.Height(36).Backed(Theme.CardOf(color)), .. players.Select(view => view.SceneObject)])
            .Gap(2);
    }

    private static PlayerEndGameStatisticView Player()
    {
        var who = Row(
            Icon(out var portrait, size: 36),
            Label(out var name).PlayerText(),
            Icon("crown", 26).Ref(out var crown)
        );
        var line = Line(
                who.Grow(),
                Cell(Label(out var kills)),
                Cell(Label(out var deaths)),
                Cell(Label(out var resources)),
                Cell(Label(out var damage)),
                Cell(Label(out var healing))
            )
            .Height(LineHeight)
            .Backed(Theme.FlatOf(Theme.LightSlate, radius: 8));

        // States 0 and 1 share this plain shape and differ in the colour of the name alone, white
        // or soft; state 2 takes the gold outline and a gold name. Shapes and colours are both
        // listed by state, so a fourth state needs an entry in both and a higher count.
        var plain = Theme.FlatOf(Theme.LightSlate, radius: 8);
        var own = plain with { Fill = Theme.Steel, Outline = Theme.Gold, OutlineWidth = 2 };
        return line.Add(
            new PlayerEndGameStatisticView
            {
                nameText = name,
                killPoint = kills,
                deathCount = deaths,
                totalResources = resources,
                totalDamage = damage,
                totalHeal = healing,
                playerIcon = portrait,
                bestPlayer = crown,
                stateGroup = States(
                    3,
                    line.Shapes(plain, plain, own),
                    name.Colors(Color.White, Theme.Soft, Theme.Gold)
                ),
            }
        );
    }

    private static SceneObject Line(params IEnumerable<SceneObject> cells) => Row(cells).Gap(0).Pad((Indent, 0));

    private static SceneObject Cell(SceneObject text) => text.Centered().Width(ColumnWidth);

    /// <summary>
    /// The empty box still takes up a column's width. Without it the team's resources would slide
    /// left, under the heading for deaths.
    /// </summary>
    private static SceneObject NoTotal() => Cell(Box());
}
