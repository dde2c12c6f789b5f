using CsCheck;

namespace Parvel.Game.Tests;

public sealed class WidgetSpacingTests
{
    private static readonly Rect Screen = new(0, 0, 1280, 720);

    /// <summary>A clock at the top's middle, and a bar of abilities at the bottom's under the hero's panel.</summary>
    private static readonly Rect[] Hud = [new(570, 660, 140, 44), new(430, 10, 420, 120), new(440, 130, 400, 40)];

    private const float Gap = WidgetSpacing.Gap;
    private const float Margin = WidgetSpacing.HudMargin;

    public static TheoryData<string, Rect[], Rect[]> Cases =>
        new()
        {
            {
                "apart, both stay",
                [new(100, 300, 80, 30), new(300, 300, 80, 30)],
                [new(100, 300, 80, 30), new(300, 300, 80, 30)]
            },
            {
                "a notice over a hero's plate rises over it",
                [new(600, 300, 80, 30), new(590, 310, 120, 26)],
                [new(600, 300, 80, 30), new(590, 330 + Gap, 120, 26)]
            },
            {
                "a third rises over both",
                [new(600, 300, 80, 30), new(600, 300, 80, 30), new(600, 300, 80, 30)],
                [new(600, 300, 80, 30), new(600, 330 + Gap, 80, 30), new(600, 360 + 2 * Gap, 80, 30)]
            },
            { "a name under the clock goes below it", [new(600, 670, 80, 30)], [new(600, 660 - Margin - 30, 80, 30)] },
            {
                "a card behind the bar of abilities rises above it and the hero's panel",
                [new(600, 100, 100, 50)],
                [new(600, 170 + Margin, 100, 50)]
            },
            {
                "and over a hero's plate there",
                [new(600, 176, 100, 30), new(600, 100, 100, 50)],
                [new(600, 176, 100, 30), new(600, 206 + Gap, 100, 50)]
            },
            { "at the bar's end, it steps aside", [new(840, 40, 40, 30)], [new(850 + Margin, 40, 40, 30)] },
            {
                "one that would rise into the clock sinks under the other",
                [new(600, 600, 80, 30), new(600, 610, 80, 30)],
                [new(600, 600, 80, 30), new(600, 570 - Gap, 80, 30)]
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Widgets_make_room_for_each_other_and_the_hud(string why, Rect[] areas, Rect[] placed)
    {
        WidgetSpacing.Spread(areas, Hud, Screen);
        Assert.True(placed.SequenceEqual(areas), $"{why}: {string.Join(", ", areas)}");
    }

    [Fact]
    public void A_widget_hemmed_in_by_a_column_of_plates_stays_over_its_subject_rather_than_wander_off()
    {
        // From over the bar of abilities to under the clock, with no room over or under the column.
        var plates = Enumerable.Range(0, 13).Select(row => new Rect(560, 200 + 33 * row, 200, 30));
        var notice = new Rect(600, 400, 120, 30);
        Rect[] areas = [.. plates, notice];

        WidgetSpacing.Spread(areas, Hud, Screen);

        Assert.Equal(notice, areas[^1]);
    }

    [Theory]
    [InlineData("it stays under the other where it went before", -32, false, 268)]
    [InlineData("without a place before, it rises", 0, false, 332)]
    [InlineData("a place before that a third now takes is given up", -32, true, 332)]
    [InlineData("as is one too far away", 200, false, 332)]
    public void A_widget_keeps_the_place_it_was_moved_to_while_that_is_clear(
        string why,
        float keptY,
        bool taken,
        float y
    )
    {
        Rect first = new(600, 300, 80, 30);
        Rect[] areas = taken ? [first, new(600, 268, 80, 30), first] : [first, first];
        Vector2[] kept = taken ? [default, default, new(0, keptY)] : [default, new(0, keptY)];

        WidgetSpacing.Spread(areas, Hud, Screen, kept);

        Assert.True(areas[^1] == first with { Y = y }, $"{why}: {areas[^1]}");
    }

    [Fact]
    public void What_shows_nothing_stays_where_it_is()
    {
        Rect[] areas = [new(600, 300, 80, 30), default];
        WidgetSpacing.Spread(areas, Hud, Screen);
        Assert.Equal(default, areas[1]);
    }

    public static TheoryData<string, Rect> LargePanels =>
        new()
        {
            { "a dialog in the middle", new(380, 220, 520, 285) },
            { "a tooltip under the top edge", new(400, 460, 310, 192) },
            { "the minimap in the corner", new(16, 570, 296, 134) },
        };

    [Theory]
    [MemberData(nameof(LargePanels))]
    public void Plates_under_a_large_panel_stay_by_their_heroes_and_those_out_from_under_it_stay_apart(
        string why,
        Rect panel
    )
    {
        var centre = panel.Min + panel.Size / 2;
        Rect[] given =
        [
            .. Enumerable.Range(0, 4).Select(index => new Rect(centre.X - 40 + 6 * index, centre.Y, 80, 30)),
        ];
        Rect[] hud = [.. Hud, panel];
        var areas = given.ToArray();

        WidgetSpacing.Spread(areas, hud, Screen);

        var clear = areas.Where(area => !hud.Any(area.Overlaps)).ToArray();
        for (var index = 0; index < areas.Length; index++)
            AssertByItsSubject(areas[index], given[index], why);
        for (var index = 0; index < clear.Length; index++)
        for (var other = 0; other < index; other++)
            Assert.False(clear[index].Overlaps(clear[other]), $"{why}: {clear[index]} covers {clear[other]}");
    }

    [Fact]
    public void However_crowded_the_screen_no_plate_leaves_its_hero()
    {
        var plate = Gen.Select(Gen.Float[0, 1200], Gen.Float[0, 690]).Select((x, y) => new Rect(x, y, 80, 30));
        var panel = Gen.Select(Gen.Float[0, 1100], Gen.Float[0, 600], Gen.Float[40, 500], Gen.Float[30, 300])
            .Select((x, y, width, height) => new Rect(x, y, width, height));
        Gen.Select(plate.Array[1, 24], panel.Array[0, 4])
            .Sample(
                (plates, panels) =>
                {
                    var areas = plates.ToArray();
                    WidgetSpacing.Spread(areas, [.. Hud, .. panels], Screen);
                    for (var index = 0; index < areas.Length; index++)
                        AssertByItsSubject(areas[index], plates[index], "crowded");
                },
                iter: 300
            );
    }

    /// <summary>Over or under its hero by a few plates at most, and never so far aside that it stands over another.</summary>
    private static void AssertByItsSubject(Rect placed, Rect given, string why)
    {
        var start = given with
        {
            X = Math.Clamp(given.X, WidgetSpacing.EdgeMargin, Screen.XMax - WidgetSpacing.EdgeMargin - given.Width),
            Y = Math.Clamp(given.Y, WidgetSpacing.EdgeMargin, Screen.YMax - WidgetSpacing.EdgeMargin - given.Height),
        };
        Assert.True(
            Math.Abs(placed.X - start.X) <= given.Width * WidgetSpacing.FarthestAside
                && Math.Abs(placed.Y - start.Y) <= given.Height * WidgetSpacing.FarthestHeights,
            $"{why}: {placed} has left its hero at {given}"
        );
    }

    [Theory]
    [InlineData("past the left edge", -30, 300, WidgetSpacing.EdgeMargin, 300)]
    [InlineData("past the right edge", 1250, 300, 1280 - WidgetSpacing.EdgeMargin - 80, 300)]
    [InlineData("past the bottom", 200, -12, 200, WidgetSpacing.EdgeMargin)]
    [InlineData("in a corner", 1270, 710, 1280 - WidgetSpacing.EdgeMargin - 80, 720 - WidgetSpacing.EdgeMargin - 30)]
    [InlineData("inside, untouched", 200, 300, 200, 300)]
    public void A_plate_near_the_edge_stays_whole_on_screen(string why, float x, float y, float placedX, float placedY)
    {
        Rect[] areas = [new(x, y, 80, 30)];
        WidgetSpacing.Spread(areas, [], Screen);
        Assert.True(areas[0] == new Rect(placedX, placedY, 80, 30), $"{why}: {areas[0]}");
    }

    [Fact]
    public void A_plate_caught_between_two_panels_in_a_corner_stays_by_its_hero_under_them()
    {
        // The minimap in the corner, and the cards of the teammates beside it: no clear place lies near.
        Rect[] hud = [.. Hud, new(16, 570, 296, 134), new(325, 628, 240, 76)];
        Rect[] areas = [new(255, 690, 66, 30)];

        WidgetSpacing.Spread(areas, hud, Screen);

        AssertByItsSubject(areas[0], new(255, 690, 66, 30), "in the corner");
    }
}
