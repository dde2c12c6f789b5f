/*
 * Checks the layout that moves labels on the battle screen apart from each other and out from
 * under the HUD. Spread rewrites the array of areas in place: each one stays, is moved, or becomes
 * default when it is hidden. Its optional arrays go by the same index and change how an area is
 * treated, such as what it is about or where it was moved before. Times repeats scenes at larger
 * scales, and the Assert helpers hold the limits that fixed and random scenes share: clear of the
 * panels and near the subject.
 */
using CsCheck;

namespace Parvel.Game.Tests;

public sealed class WidgetSpacingTests
{
    /// <summary>
    /// Y grows upwards: 720 is the top edge, and a larger y stands higher.
    /// </summary>
    private static readonly Rect Screen = new(0, 0, 1280, 720);

    /// <summary>A clock at the top's middle, and a bar of abilities at the bottom's under the hero's panel.</summary>
    private static readonly Rect[] Hud = [new(570, 660, 140, 44), new(430, 10, 420, 120), new(440, 130, 400, 40)];

    /// <summary>
    /// Most expected places are built from these and follow a change of the layout's constants, but
    /// the rows for kept places and for the arrow by a button have the rooms worked into plain
    /// numbers.
    /// </summary>
    private const float Gap = WidgetSpacing.Gap;
    private const float Margin = WidgetSpacing.HudMargin;

    /// <summary>
    /// Each row gives the areas and where they must end, in the same order, with default for a
    /// hidden one. The first area goes before the later ones: of three plates given at 300, the
    /// first stays, the second stands on its top at 330 + Gap, and the third on the second's at 360
    /// + 2 * Gap.
    /// </summary>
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
            {
                "a name that reaches under the clock steps below it",
                [new(600, 640, 80, 30)],
                [new(600, 660 - Margin - 30, 80, 30)]
            },
            { "a name whose middle the clock covers is hidden with its hero", [new(600, 650, 80, 30)], [default] },
            {
                "a card that reaches under the hero's panel rises above it",
                [new(600, 150, 100, 50)],
                [new(600, 170 + Margin, 100, 50)]
            },
            {
                "and over a hero's plate there",
                [new(600, 176, 100, 30), new(600, 150, 100, 50)],
                [new(600, 176, 100, 30), new(600, 206 + Gap, 100, 50)]
            },
            { "a card behind the bar of abilities is hidden with its place", [new(600, 100, 100, 50)], [default] },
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
        // The result comes back in areas itself, which is why the given places are gone by the
        // time of the message.
        WidgetSpacing.Spread(areas, Hud, Screen);
        Assert.True(placed.SequenceEqual(areas), $"{why}: {string.Join(", ", areas)}");
    }

    /// <summary>
    /// The room that goes with a subject of -1. It is passed to Spread unscaled, so Spread has to
    /// apply the scale: at 2, a card over a plate that ends at 330 is expected at 676, 16 pixels
    /// over the plate's top at 660.
    /// </summary>
    private const float Apart = 8;

    /// <summary>
    /// A hero's plate first, then what is about him or about something else, given by what each is about: heroes' plates
    /// and their bubbles stand tight by each other, so that in a crowd each stays by its own hero, and a free one (a
    /// card, a building's news, about nothing left: -1) keeps the wider room from everything.
    /// </summary>
    public static TheoryData<string, Rect[], int[], Rect[], float> Subjects
    {
        get
        {
            var cases = new TheoryData<string, Rect[], int[], Rect[], float>();
            // Reaches from 300 to 330, so an area pushed up stands at 330 plus the room it must
            // keep.
            Rect plate = new(600, 300, 80, 30);
            foreach (var scale in (ReadOnlySpan<float>)[1, 2])
            {
                cases.Add(
                    "his bubble over his plate rises tight onto it",
                    [plate, new(590, 310, 120, 26)],
                    [0, 0],
                    [plate, new(590, 330 + Gap, 120, 26)],
                    scale
                );
                cases.Add(
                    "a card over a hero's plate rises the wider room over it",
                    [plate, new(590, 310, 120, 26)],
                    [0, -1],
                    [plate, new(590, 330 + Apart, 120, 26)],
                    scale
                );
                cases.Add(
                    "a notice about nothing left keeps the wider room too",
                    [plate, new(590, 310, 120, 26)],
                    [0, -1],
                    [plate, new(590, 330 + Apart, 120, 26)],
                    scale
                );
                cases.Add(
                    "and so do two about nothing",
                    [plate, plate],
                    [-1, -1],
                    [plate, plate with { Y = 330 + Apart }],
                    scale
                );
                // Subjects 0 and 1 differ, yet both are heroes, so the tight room holds; in these
                // rows the wider one appears only where a -1 takes part.
                cases.Add(
                    "another hero's plate over his rises only the tight room, to stay by its own hero",
                    [plate, new(590, 310, 120, 26)],
                    [0, 1],
                    [plate, new(590, 330 + Gap, 120, 26)],
                    scale
                );
                // The two are 4 apart, enough for the tight room. The next row has the same places
                // but a card on top, for which 4 falls short of 8, so it is lifted to 338.
                cases.Add(
                    "his bubble just over his plate stays",
                    [plate, plate with { Y = 334 }],
                    [0, 0],
                    [plate, plate with { Y = 334 }],
                    scale
                );
                cases.Add(
                    "a card just over a hero's plate is lifted off it",
                    [plate, plate with { Y = 334 }],
                    [0, -1],
                    [plate, plate with { Y = 330 + Apart }],
                    scale
                );
                // The card rises to 338 and ends at 368. The bubble may stand tight on the plate,
                // but that spot is now the card's, so it goes on up to 376, the wider room over
                // the card.
                cases.Add(
                    "his bubble rises tight over his plate but apart over the card on it",
                    [plate, plate, plate],
                    [0, -1, 0],
                    [plate, plate with { Y = 330 + Apart }, plate with { Y = 360 + 2 * Apart }],
                    scale
                );
                // Over the plate, the card would start at 638 and end at 668, inside the clock
                // that begins at 660. It goes down instead, to 562, so that its top is 8 under the
                // plate.
                cases.Add(
                    "a card that sinks under a plate keeps the wider room under it",
                    [new(600, 600, 80, 30), new(600, 610, 80, 30)],
                    [0, -1],
                    [new(600, 600, 80, 30), new(600, 600 - Apart - 30, 80, 30)],
                    scale
                );
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Subjects))]
    public void Widgets_about_one_subject_stand_tight_and_those_about_different_ones_apart(
        string why,
        Rect[] areas,
        int[] subjects,
        Rect[] placed,
        float scale
    )
    {
        // Only this scaled copy is rewritten; the row's own rectangles stay in canvas units.
        Rect[] onScreen = [.. areas.Select(area => Times(area, scale))];

        WidgetSpacing.Spread(
            onScreen,
            [.. Hud.Select(panel => Times(panel, scale))],
            Times(Screen, scale),
            scale: scale,
            subjects: subjects,
            apart: Apart
        );

        for (var index = 0; index < placed.Length; index++)
        {
            var (expected, shown) = (Times(placed[index], scale), onScreen[index]);
            // Scaled coordinates can round, so a hundredth of a pixel is let through. Only the
            // lower corner is compared here.
            Assert.True(
                Vector2.Distance(expected.Min, shown.Min) < 0.01f,
                $"{why}, {scale} times larger: {shown}, not {expected}"
            );
        }
    }

    public static TheoryData<string, Rect[], Rect[], float> LargerScreens
    {
        get
        {
            var cases = new TheoryData<string, Rect[], Rect[], float>();
            // The rows come from Cases, so a scene added there is also run at both larger scales.
            foreach (var scale in (ReadOnlySpan<float>)[1.5f, 2])
            foreach (var row in Cases)
            {
                var (why, areas, placed) = row.Data;
                cases.Add(why, areas, placed, scale);
            }
            return cases;
        }
    }

    /// <summary>
    /// At 1080 and 1440 lines, where the canvas is drawn one and a half and two times larger, the same scene comes out
    /// the same, each room kept between a widget and the HUD or another widget as much larger as the rest.
    /// </summary>
    [Theory]
    [MemberData(nameof(LargerScreens))]
    public void On_a_larger_screen_widgets_keep_room_as_much_larger_as_the_hud(
        string why,
        Rect[] areas,
        Rect[] placed,
        float scale
    )
    {
        Rect[] onScreen = [.. areas.Select(area => Times(area, scale))];

        // The rooms are not passed in, only the scale, and Spread must widen them by it. At 1.5, a
        // plate over one that ends at 330 is expected at 1.5 * (330 + Gap); with an unscaled gap
        // it would end too low.
        WidgetSpacing.Spread(
            onScreen,
            [.. Hud.Select(panel => Times(panel, scale))],
            Times(Screen, scale),
            scale: scale
        );

        for (var index = 0; index < placed.Length; index++)
        {
            var (expected, shown) = (Times(placed[index], scale), onScreen[index]);
            // Both corners are compared, so a change of size fails too. A hidden area needs no
            // case of its own, as the zeros of default stay zeros when scaled.
            Assert.True(
                Vector2.Distance(expected.Min, shown.Min) < 0.01f && Vector2.Distance(expected.Max, shown.Max) < 0.01f,
                $"{why}, {scale} times larger: {shown}, not {expected}"
            );
        }
    }

    private static Rect Times(Rect area, float scale) =>
        new(area.X * scale, area.Y * scale, area.Width * scale, area.Height * scale);

    [Fact]
    public void A_widget_hemmed_in_by_a_column_of_plates_stays_over_its_subject_rather_than_wander_off()
    {
        // From over the bar of abilities to under the clock, with no room over or under the column.
        var plates = Enumerable.Range(0, 13).Select(row => new Rect(560, 200 + 33 * row, 200, 30));
        // Plates 30 high every 33 leave slits of 3 between them, and the column fills 200 to 626.
        // Under it 30 units remain down to the hero's panel and over it 34 up to the clock, but
        // the rooms to be kept on both sides leave less than the notice's height of 30.
        var notice = new Rect(600, 400, 120, 30);
        Rect[] areas = [.. plates, notice];

        WidgetSpacing.Spread(areas, Hud, Screen);

        // The notice was put last in the array. It still covers plates of the column, which is
        // accepted here because no clear place is near.
        Assert.Equal(notice, areas[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_buildings_plate_with_no_room_by_a_heros_is_hidden_rather_than_cover_it(bool blocked)
    {
        // By the screen's right edge, under the corner's buttons and over the kill feed, as by a town hall under attack.
        Rect[] hud = [.. Hud, new(1100, 600, 176, 44), new(1080, 500, 196, 60)];
        Rect hero = new(1150, 564, 110, 30);
        // At 1180 it overlaps the hero's plate, and the 40 units between the kill feed's top at
        // 560 and the buttons' foot at 600 hold one row of 30, not two. At 900 it overlaps nothing
        // and stays as given.
        Rect building = hero with { X = blocked ? 1180 : 900 };
        Rect[] areas = [hero, building];

        // The flag goes by index and lets the second area be hidden when no place is found.
        // Without it, an area that is hemmed in stays over its neighbours, as the column of plates
        // above shows.
        WidgetSpacing.Spread(areas, hud, Screen, yielding: [false, true]);

        Assert.Equal(hero, areas[0]);
        Assert.Equal(blocked ? default : building, areas[1]);
    }

    /// <summary>
    /// The kept value is an offset from the given place, not a place. From 300, -32 leads to 268,
    /// where the plate ends at 298, a gap of 2 under the first. With no offset it would cover the
    /// first, and 200 is too far to be honoured, so both rise to 332, the gap over the first's top.
    /// </summary>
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
        // The middle area stands exactly where the offset of -32 would put the last one, so that
        // place is no longer clear.
        Rect[] areas = taken ? [first, new(600, 268, 80, 30), first] : [first, first];
        Vector2[] kept = taken ? [default, default, new(0, keptY)] : [default, new(0, keptY)];

        WidgetSpacing.Spread(areas, Hud, Screen, kept);

        Assert.True(areas[^1] == first with { Y = y }, $"{why}: {areas[^1]}");
    }

    /// <summary>
    /// The arrow fills 300 to 428, so each row must end at 300 - Gap - 40, which is 258. From 290,
    /// the offset of 140 leads to 430, just over the arrow; that place is clear, but it is refused
    /// as the wrong side. The offset of -32 leads to 258 already.
    /// </summary>
    [Theory]
    [InlineData("just under its edge", 290, 0)]
    [InlineData("well under its edge", 320, 0)]
    [InlineData("pushed over it before", 290, 140)]
    [InlineData("under it before", 290, -32)]
    public void A_plate_that_reaches_under_the_arrow_steps_out_under_it_on_its_heros_side(
        string why,
        float y,
        float keptY
    )
    {
        // The tutorial's arrow over the crossed swords, and the hero's plate whose middle lies under its lower half: over
        // the arrow, it would stand over the barracks beyond, four plates from its hero.
        Rect arrow = new(576, 300, 128, 128);
        Rect plate = new(600, y, 80, 40);
        Rect[] areas = [arrow, plate];

        WidgetSpacing.Spread(areas, Hud, Screen, kept: [default, new(0, keptY)], pointing: [true, false]);

        Assert.True(areas[1] == plate with { Y = arrow.Y - Gap - plate.Height }, $"{why}: {areas[1]}");
    }

    /// <summary>
    /// The arrow covers 1030 to 1158 and 510 to 638, and so the button's left end at 1117. As a
    /// plain area it takes the short way aside, to 1117 - 4 - 128 = 985 at its old height. Marked
    /// as pointing, it goes under the button instead, to 550 - 4 - 128 = 418, and keeps its x.
    /// </summary>
    [Theory]
    [InlineData(false, 985, 510)]
    [InlineData(true, 1030, 418)]
    public void An_arrow_by_a_button_steps_under_it_rather_than_stand_level_with_it_as_another_button(
        bool pointing,
        float x,
        float y
    )
    {
        // The way out in the top right corner, under the bar of currencies, and an arrow whose tip is by its corner.
        Rect[] hud = [.. Hud, new(1117, 550, 146, 45), new(990, 660, 274, 44)];
        Rect[] areas = [new(1030, 510, 128, 128)];

        WidgetSpacing.Spread(areas, hud, Screen, pointing: [pointing]);

        Assert.Equal(new Rect(x, y, 128, 128), areas[0]);
    }

    /// <summary>
    /// Each row gives the place pointed at, the tip of the upright arrow, whether the disc must end
    /// against the top or foot and against a side, and the scale. All but the scale are in canvas
    /// units.
    /// </summary>
    public static TheoryData<string, float, float, float, float, bool, bool, float> ArrowsOutOfSight
    {
        get
        {
            var cases = new TheoryData<string, float, float, float, float, bool, bool, float>();
            // The arrow's lift and the room at the edge are in the canvas's units, which at 1080 and 1440 lines are
            // drawn one and a half and two times larger: kept in pixels, the disc stood over the edge there.
            foreach (var scale in (ReadOnlySpan<float>)[1, 1.5f, 2])
            {
                // The tip's x is the panel's right end at 436, a margin of 4 and half the arrow's
                // 128. Its y goes down from 720 by the margin and the whole 128, back up 64 to the
                // middle, and down the lift of 28.
                cases.Add(
                    "past the top, beside the panel",
                    300,
                    900,
                    436 + 4 + 64,
                    720 - 4 - 128 + 64 - 28,
                    true,
                    false,
                    scale
                );
                // The arrow hangs from the panel's foot at 587 rather than from the screen's top,
                // so only the left side is checked for touch.
                cases.Add(
                    "past the left, under the panel",
                    -400,
                    600,
                    4 + 64,
                    587 - 4 - 128 + 64 - 28,
                    false,
                    true,
                    scale
                );
                cases.Add(
                    "past the top, where the edge is clear",
                    900,
                    900,
                    964,
                    720 - 4 - 128 + 64 - 28,
                    true,
                    false,
                    scale
                );
                // In a corner both edges are checked, so the disc must be moved along both axes.
                cases.Add(
                    "past the bottom right corner",
                    1600,
                    -300,
                    1280 - 4 - 128 + 64,
                    4 + 64 - 28,
                    true,
                    true,
                    scale
                );
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(ArrowsOutOfSight))]
    public void An_arrow_at_a_place_out_of_sight_turned_to_it_has_its_disc_against_the_edge_clear_of_the_panel(
        string why,
        float x,
        float y,
        float tipX,
        float tipY,
        bool byTopOrFoot,
        bool byASide,
        float scale
    )
    {
        // The tutorial's hint in the top left corner, and the arrow as the spreading leaves it: upright, with its
        // shadow's room, at the edge on the place's side. Turned to the place, its disc would stand well in from the edge.
        const float Lift = 28;
        Rect[] hud = [Times(new(16, 587, 420, 117), scale)];
        var (thing, screen) = (new Vector2(x, y) * scale, Times(Screen, scale));

        // Lift goes in unscaled because the scale is passed along with it. DiscOf below has no
        // scale parameter, so there the lift must already be multiplied.
        var tip = WidgetSpacing.AgainstTheEdge(thing, new Vector2(tipX, tipY) * scale, Lift, screen, hud, [], scale);

        var disc = WidgetSpacing.DiscOf(thing, tip, Lift * scale);
        // The disc is measured as a square that reaches the scaled lift to each side of its
        // centre.
        var reach = new Rect(disc.X - Lift * scale, disc.Y - Lift * scale, 2 * Lift * scale, 2 * Lift * scale);
        var edge = WidgetSpacing.EdgeMargin * scale;
        // The sign of the place's y picks the edge: above 0 it is the top, otherwise the foot. The
        // gap left there must match the scaled edge margin to within a pixel.
        if (byTopOrFoot)
            Assert.True(
                Math.Abs(y > 0 ? screen.YMax - reach.YMax - edge : reach.Y - edge) < 1,
                $"{why}, {scale} times larger: the disc {reach} stands off the edge"
            );
        if (byASide)
            Assert.True(
                Math.Abs(x > 0 ? screen.XMax - reach.XMax - edge : reach.X - edge) < 1,
                $"{why}, {scale} times larger: the disc {reach} stands off the side"
            );
        Assert.False(reach.Overlaps(hud[0]), $"{why}, {scale} times larger: the disc {reach} is over the panel");
    }

    [Fact]
    public void A_plate_that_steps_out_from_under_a_panel_stays_on_its_heros_side_of_it()
    {
        // A low window over two heroes: the plate that reaches under it finds no room just below it, and goes under
        // the other's plate, not over the window, where it would seem to be about someone beyond.
        Rect[] hud = [.. Hud, new(400, 492, 480, 60)];
        // The second plate ends at 500, 8 inside the window that starts at 492. Right below the
        // window it would start lower than 465, the first plate's top, and the two share x 660 to
        // 666, so it has to go on down under the first.
        Rect[] areas = [new(600, 435, 66, 30), new(660, 470, 66, 30)];

        WidgetSpacing.Spread(areas, hud, Screen);

        Assert.Equal(new Rect(660, 435 - Gap - 30, 66, 30), areas[1]);
    }

    /// <summary>
    /// The notice spans 300 to 360. It covers the hero, but ends 20 below his plate at 380, so
    /// without the flag nothing moves it. With the flag his whole box counts like a panel, and the
    /// notice goes over its top at 410 by the HUD's margin.
    /// </summary>
    [Theory]
    [InlineData(true, 410 + Margin)]
    [InlineData(false, 300)]
    public void A_notice_about_something_else_rises_off_the_players_hero_and_his_plate(bool clearOfHero, float y)
    {
        // A place just before the hero, whose notice stands where he does; his feet at 300, his plate's top at 410.
        Rect hero = new(600, 300, 80, 110);
        Rect[] areas = [new(600, 380, 80, 30), new(580, 300, 120, 60)];

        // heroAndHud repeats the panels and adds the hero's box. It is passed in both rows, so the
        // flag alone decides whether the notice minds him.
        WidgetSpacing.Spread(
            areas,
            Hud,
            Screen,
            unhidden: [false, true],
            heroAndHud: [.. Hud, hero],
            clearOfHero: [false, clearOfHero]
        );

        Assert.Equal(new Rect(580, y, 120, 60), areas[1]);
    }

    [Fact]
    public void A_notice_is_never_hidden_under_the_hud_but_steps_out_whole_beside_it()
    {
        // At the screen's edge for something out of sight, it is not under the minimap with what it is about.
        Rect[] hud = [.. Hud, new(16, 570, 296, 134)];
        // The middles lie at 580 and 575, both over the minimap's foot at 570. An ordinary plate
        // is hidden there, as the second is; unhidden makes the first step down below the panel
        // instead.
        Rect[] areas = [new(120, 560, 160, 40), new(120, 560, 66, 30)];

        WidgetSpacing.Spread(areas, hud, Screen, unhidden: [true, false]);

        Assert.Equal(new Rect(120, 570 - Margin - 40, 160, 40), areas[0]);
        Assert.Equal(default, areas[1]);
    }

    /// <summary>
    /// An empty slot may stay in the array: it is not pulled in to the edge margin as a plate in
    /// that corner would be.
    /// </summary>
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
    public void A_plate_under_a_large_panel_is_hidden_or_whole_beside_it_and_those_beside_it_stay_apart(
        string why,
        Rect panel
    )
    {
        // A few in its middle, and a slanting row across its lower edge, from well under it to only reaching under it.
        var centre = panel.Center;
        // The slanting row drops by 6 a plate, from one whose foot is on the panel's lower edge to
        // one whose top just touches it, as five steps make up the height of 30. Neighbours also
        // overlap each other, so stepping out of the panel alone is not enough.
        Rect[] given =
        [
            .. Enumerable.Range(0, 4).Select(index => new Rect(centre.X - 40 + 6 * index, centre.Y, 80, 30)),
            .. Enumerable.Range(0, 6).Select(index => new Rect(centre.X - 40 + 6 * index, panel.Y - 6 * index, 80, 30)),
        ];
        Rect[] hud = [panel];
        // Spread rewrites its array, and the checks below still need the given places.
        var areas = given.ToArray();

        WidgetSpacing.Spread(areas, hud, Screen);

        for (var index = 0; index < areas.Length; index++)
        {
            // The panel is grown by the margin, so a plate whose middle lies just outside its edge
            // must be hidden as well. Other plates may be hidden or shown, but a shown one has to
            // pass the helper's checks.
            if (panel.Grown(Margin).Contains(OnScreen(given[index]).Center))
                Assert.True(areas[index].IsEmpty, $"{why}: {areas[index]} shows what the panel hides");
            if (!areas[index].IsEmpty)
                AssertClearOfTheHudByItsSubject(areas[index], given[index], hud, why);
        }

        var shown = areas.Where(area => !area.IsEmpty).ToArray();
        // If every plate were hidden, the other checks would pass with nothing to look at.
        Assert.NotEmpty(shown);
        for (var index = 0; index < shown.Length; index++)
        for (var other = 0; other < index; other++)
            Assert.False(shown[index].Overlaps(shown[other]), $"{why}: {shown[index]} covers {shown[other]}");
    }

    [Fact]
    public void However_crowded_the_screen_no_plate_leaves_its_hero()
    {
        // 1200 and 690 are the screen's size less the plate's, so each plate starts whole on
        // screen. None can be hidden for having its middle past an edge, which lets the check
        // below demand a panel as the reason.
        var plate = Gen.Select(Gen.Float[0, 1200], Gen.Float[0, 690]).Select((x, y) => new Rect(x, y, 80, 30));
        var panel = Gen.Select(Gen.Float[0, 1100], Gen.Float[0, 600], Gen.Float[40, 500], Gen.Float[30, 300])
            .Select((x, y, width, height) => new Rect(x, y, width, height));
        // Each of the 300 samples lays 1 to 24 plates under the fixed HUD and up to 4 random
        // panels, which may overlap one another.
        Gen.Select(plate.Array[1, 24], panel.Array[0, 4])
            .Sample(
                (plates, panels) =>
                {
                    Rect[] hud = [.. Hud, .. panels];
                    var areas = plates.ToArray();
                    WidgetSpacing.Spread(areas, hud, Screen);
                    // Overlap between plates is not checked: in a crowd without room, a plate may
                    // stay over its neighbours rather than leave its hero.
                    for (var index = 0; index < areas.Length; index++)
                        if (areas[index].IsEmpty)
                            Assert.True(
                                hud.Any(panel => panel.Grown(Margin).Overlaps(OnScreen(plates[index]))),
                                $"{plates[index]} is hidden with nothing over it"
                            );
                        else
                            AssertClearOfTheHudByItsSubject(areas[index], plates[index], hud, "crowded");
                },
                iter: 300
            );
    }

    /// <summary>
    /// Gives the place of an area once it is held inside the edge margin, before any other move: an
    /// x of -30 becomes EdgeMargin. The area must fit between the margins, since Math.Clamp throws
    /// when its lower bound exceeds the upper.
    /// </summary>
    private static Rect OnScreen(Rect given) =>
        given with
        {
            X = Math.Clamp(given.X, WidgetSpacing.EdgeMargin, Screen.XMax - WidgetSpacing.EdgeMargin - given.Width),
            Y = Math.Clamp(given.Y, WidgetSpacing.EdgeMargin, Screen.YMax - WidgetSpacing.EdgeMargin - given.Height),
        };

    /// <summary>Whole, where no panel hides any of it.</summary>
    private static void AssertClearOfTheHudByItsSubject(Rect placed, Rect given, Rect[] hud, string why)
    {
        // Only the panels themselves are barred here, not the margin around them.
        Assert.False(hud.Any(placed.Overlaps), $"{why}: {placed} lies half under the HUD");
        AssertByItsSubject(placed, given, why);
    }

    /// <summary>Over or under its hero by a few plates at most, and never so far aside that it stands over another.</summary>
    private static void AssertByItsSubject(Rect placed, Rect given, string why)
    {
        // Distances are counted from the held place, so being pulled in from the edge does not use
        // up any of the allowed way.
        var start = OnScreen(given);
        // The limits are multiples of the plate's own width and height, so a larger plate may go
        // further.
        Assert.True(
            Math.Abs(placed.X - start.X) <= given.Width * WidgetSpacing.FarthestAside
                && Math.Abs(placed.Y - start.Y) <= given.Height * WidgetSpacing.FarthestHeights,
            $"{why}: {placed} has left its hero at {given}"
        );
    }

    /// <summary>
    /// In each row the middle is still on screen: x -30 puts it at 10, y -12 at 3, and the corner's
    /// at 1270 and 715. That is why these plates are pulled in rather than hidden.
    /// </summary>
    [Theory]
    [InlineData("past the left edge", -30, 300, WidgetSpacing.EdgeMargin, 300)]
    [InlineData("past the right edge", 1220, 300, 1280 - WidgetSpacing.EdgeMargin - 80, 300)]
    [InlineData("past the bottom", 200, -12, 200, WidgetSpacing.EdgeMargin)]
    [InlineData("in a corner", 1230, 700, 1280 - WidgetSpacing.EdgeMargin - 80, 720 - WidgetSpacing.EdgeMargin - 30)]
    [InlineData("inside, untouched", 200, 300, 200, 300)]
    public void A_plate_near_the_edge_stays_whole_on_screen(string why, float x, float y, float placedX, float placedY)
    {
        Rect[] areas = [new(x, y, 80, 30)];
        WidgetSpacing.Spread(areas, [], Screen);
        Assert.True(areas[0] == new Rect(placedX, placedY, 80, 30), $"{why}: {areas[0]}");
    }

    /// <summary>The touch controls: the hero's panel, and the buttons of the actions under it at the screen's foot.</summary>
    [Theory]
    [InlineData("in the gap under the hero's panel, beside a button, it is hidden with its place", 413, 24, true)]
    [InlineData("reaching under the row below the hero's panel, it steps out of it whole", 350, 40, false)]
    [InlineData("over the hero's panel, it stays", 600, 200, false)]
    public void A_plate_does_not_stand_among_the_controls_along_the_screens_foot(
        string why,
        float x,
        float y,
        bool isHidden
    )
    {
        // The second plate's middle is at 408.5, left of the hero's panel at 440, so it can step
        // aside. The first's is at 471.5, within the panel's width but below its foot.
        Rect[] hud = [new(440, 104, 400, 52), new(535, 16, 64, 80)];
        Rect[] areas = [new(x, y, 117, 58)];

        // Must run before Spread, since it changes the panels in hud that Spread then reads. The
        // first plate spans 413 to 530 and 24 to 82 and touches neither box as given, so it is
        // hidden only because of this call.
        WidgetSpacing.GroundTheBottomRow(hud, Screen);
        WidgetSpacing.Spread(areas, hud, Screen);

        Assert.True(areas[0].IsEmpty == isHidden, $"{why}: {areas[0]}");
        // hud holds the changed panels by now, so the plate must also be clear of the ground under
        // the hero's panel.
        if (!isHidden)
            AssertClearOfTheHudByItsSubject(areas[0], new(x, y, 117, 58), hud, why);
    }

    /// <summary>
    /// The middle decides: a y of -20 puts it at -5 and an x of 1250 at 1290, both off the screen.
    /// Past the top alone the plate is kept and held at the edge, as at 710, where the middle is at
    /// 725. Past a side it is hidden even there.
    /// </summary>
    [Theory]
    [InlineData("its hero below the bottom", 200, -20, true)]
    [InlineData("beyond the left edge", -50, 300, true)]
    [InlineData("beyond the right edge", 1250, 300, true)]
    [InlineData("beyond a bottom corner", 1270, -20, true)]
    [InlineData("above the top, its hero under it in sight", 200, 710, false)]
    [InlineData("above a top corner, its hero beyond the side", 1270, 710, true)]
    public void A_plate_whose_middle_lies_past_the_edge_is_hidden_and_a_notice_stands_whole_at_it(
        string why,
        float x,
        float y,
        bool isHidden
    )
    {
        // Held whole at the bottom or a side, a plate would stand over whoever is there, far from its own hero.
        Rect given = new(x, y, 80, 30);
        // The same area is laid out in two separate runs, so the plate and the notice cannot push
        // each other.
        Rect[] plate = [given];
        Rect[] notice = [given];

        WidgetSpacing.Spread(plate, [], Screen);
        WidgetSpacing.Spread(notice, [], Screen, unhidden: [true]);

        Assert.True(plate[0] == (isHidden ? default : OnScreen(given)), $"{why}: the plate shows at {plate[0]}");
        Assert.True(notice[0] == OnScreen(given), $"{why}: the notice stands at {notice[0]}");
    }

    /// <summary>
    /// The minimap's foot is at 570. From 552 the middle comes to 567, below the panel but within
    /// its margin, so the plate is hidden; from 545 it comes to 560, far enough out for the plate
    /// to step down.
    /// </summary>
    [Theory]
    [InlineData("its middle under the minimap", 230, 690, true)]
    [InlineData("in the gap between the minimap and the cards, too narrow for it", 285, 660, true)]
    [InlineData("its middle just under the minimap's edge", 230, 552, true)]
    [InlineData("reaching under the minimap's edge, it steps below it", 230, 545, false)]
    public void A_plate_by_the_minimap_and_the_cards_beside_it_hides_or_steps_out_whole(
        string why,
        float x,
        float y,
        bool isHidden
    )
    {
        // The gap between the two panels runs from 312 to 325, 13 wide against a plate of 66. The
        // plate given at 285 has its middle at 318, under neither panel, and is still hidden, as
        // it cannot stand whole there.
        Rect[] hud = [.. Hud, new(16, 570, 296, 134), new(325, 628, 240, 76)];
        Rect[] areas = [new(x, y, 66, 30)];

        WidgetSpacing.Spread(areas, hud, Screen);

        Assert.True(areas[0].IsEmpty == isHidden, $"{why}: {areas[0]}");
        if (!isHidden)
            AssertClearOfTheHudByItsSubject(areas[0], new(x, y, 66, 30), hud, why);
    }
}
