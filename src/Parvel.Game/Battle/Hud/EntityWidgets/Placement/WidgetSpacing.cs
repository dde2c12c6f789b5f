using System.Buffers;

namespace Parvel;

/// <summary>
/// Moves the widgets that float over the world out of each other's way and out from under the HUD, so that a notice
/// over a building never hides the name of the hero before it, and a name never passes behind the clock.
/// </summary>
/// <remarks>
/// Widgets are taken in order of importance; each keeps its place unless something already placed, or the HUD, is
/// there. Then it stays where it was moved to before while that is clear, so that two widgets that meet do not swap
/// places from frame to frame, or else takes the nearest clear place over, under or beside a widget near it, or beside a
/// panel of the HUD. None goes farther than a few of its own heights up or down from what it is about, nor down past where that
/// stands, nor farther aside than half its width, nor across a panel or past the middle of an arrow, so that a name
/// always stands over its hero: where no clear place lies that near, it stays, and covers another widget, rather than
/// leave its subject; a building's plate is hidden instead, for as long as it would cover a hero's.
/// The HUD hides the world under it, and a widget whose middle lies under a panel, or past the screen's bottom or a
/// side, is hidden with what it is about; one that only reaches under a panel steps out from under it, and one that cannot,
/// within that reach, is hidden too. So none peeks out from under a panel's edge, or is held beside a panel or at the
/// screen's edge while its hero walks on out of sight. A widget that must be read wherever it stands, as a notice at the
/// screen's edge, only steps out.
/// </remarks>
public static class WidgetSpacing
{
    /// <summary>
    /// Room kept between two widgets about one subject, as a hero's plate and his bubble, in the canvas's units: they
    /// stand tight together and read as one. Two about different things keep the wider room that the caller gives.
    /// </summary>
    public const float Gap = 2;

    /// <summary>Room kept between a widget and the HUD, in the canvas's units.</summary>
    public const float HudMargin = 4;

    /// <summary>
    /// Room kept between a widget and the screen's edge, in the canvas's units, so that a name is never cut short there.
    /// </summary>
    public const float EdgeMargin = 4;

    /// <summary>
    /// How much farther a way down seems than one up: widgets stack upward, over the models that they are about, as
    /// long as there is room.
    /// </summary>
    private const float Sinking = 2.5f;

    /// <summary>How far, in the canvas's units beyond its own size, a widget looks for room.</summary>
    private const float Reach = 24;

    /// <summary>A widget caught between many others gives up here rather than search on.</summary>
    private const int MostMoves = 8;

    /// <summary>
    /// How far a widget may move from where its target put it, in its own heights: three plates stacked over a
    /// hero's, or a card over the bar of abilities, and no farther, or a notice would seem to be about another place.
    /// </summary>
    public const float FarthestHeights = 4;

    /// <summary>
    /// How far a widget may move aside from where its target put it, in its own widths: half, and some of it still
    /// stands over what it is about.
    /// </summary>
    public const float FarthestAside = 0.5f;

    /// <summary>The share of the screen's height, from its foot, that the row of controls along it stands in.</summary>
    private const float BottomRowShare = 1f / 6;

    /// <summary>What a widget hidden under the HUD is given, and takes no room among the rest.</summary>
    private static Rect Hidden => default;

    /// <summary>Places each area, in order of importance, and writes how far each had to move.</summary>
    /// <param name="areas">
    /// The widgets' areas where their targets would put them; those placed are written back, and those hidden under the
    /// HUD come back empty.
    /// </param>
    /// <param name="hud">What of the HUD the widgets must keep clear of.</param>
    /// <param name="screen">
    /// The whole screen; every widget is kept whole on it, or hidden where its middle lies past its bottom or a side.
    /// </param>
    /// <param name="kept">
    /// How far each widget was moved the last time, where it stays while that is clear; zero, or none, for one that
    /// was not moved.
    /// </param>
    /// <param name="unhidden">
    /// Which widgets the HUD never hides, as a notice at the screen's edge about something out of sight, which is not
    /// under the panel with what it is about; none, for all hidden alike.
    /// </param>
    /// <param name="yielding">
    /// Which widgets are hidden for the moment rather than cover one placed before them, as a building's plate that has
    /// no room beside the name of a hero in front of it; none, for all to cover rather than leave their subjects.
    /// </param>
    /// <param name="heroAndHud">
    /// The HUD and, among it, the player's own hero with his plate, which the widgets that keep clear of him step out from
    /// under as from under a panel; none, for them to keep clear of the HUD alone.
    /// </param>
    /// <param name="clearOfHero">
    /// Which widgets keep clear of the player's own hero, as a notice about something else, which standing over him
    /// would hide him and seem to be his; none, for all to keep clear of the HUD alone.
    /// </param>
    /// <param name="pointing">
    /// Which widgets point down at what they are about, as the tutorial's arrow: one that steps out of a panel's way goes
    /// over or under it, along the way that it points, rather than beside it, where level with the panel's buttons it
    /// would read as one of them; beside it only where neither is near enough. None, for all to take the nearest side.
    /// </param>
    /// <param name="byPlate">
    /// Which widget placed before each one it stands by, as a hero's bubble by his plate: it goes where that one went,
    /// over it where that is clear, or else against its side, where over it another plate stands, and whose it is reads
    /// at a glance; -1, or none, for one placed on its own.
    /// </param>
    /// <param name="atTheEdge">
    /// Which widgets point at something out of sight, as the tutorial's arrow at a place beyond the screen: each stands at
    /// the edge on its subject's side, and where the HUD or another widget is there it slides along that edge out of the
    /// way rather than in toward the middle, where it would seem to mark the ground under it. None, for none to.
    /// </param>
    /// <param name="scale">
    /// The screen's pixels to a unit of the canvas that the widgets and the HUD are laid out on, by which the room kept
    /// round them grows with the rest, as the HUD's own margins do: kept in pixels, it shrank on a larger screen until a
    /// plate seemed to butt against the bar along the top.
    /// </param>
    /// <param name="subjects">
    /// What each widget is about, as the hero whose plate or bubble it is (not negative), or nothing else on the screen
    /// (a negative number: a price card, a building's news, an arrow). Plates and bubbles keep only <see cref="Gap"/>
    /// between them, so that in a crowd each stays by its own hero rather than being pushed up over another's, and a
    /// free one keeps <paramref name="apart"/> from everything, so that a price card over a free place never butts
    /// against the plate of the hero beside it and seems to be his. None, for all to keep <see cref="Gap"/>.
    /// </param>
    /// <param name="apart">The room, in the canvas's units, between a free widget and any other.</param>
    /// <param name="solid">
    /// The part of each widget, where its targets would put it, that those placed after it keep clear of, where that is
    /// less than its whole area: the tutorial's arrow's disc, whose soft shadow keeps the HUD at a distance, but which a
    /// hero's plate may stand over, rather than be pushed down over his face. Empty, or none, for the whole.
    /// </param>
    /// <param name="feet">
    /// Where on the screen's height each widget's subject stands, which no widget is moved down past, so that a plate
    /// pushed down from under a banner over its hero never lands on the hero in front of him and reads as his: where no
    /// clear place lies over that, it stays and is covered. Negative infinity, or none, for a widget free to go down
    /// as far as it may go up, as one whose subject is out of sight.
    /// </param>
    public static void Spread(
        Span<Rect> areas,
        ReadOnlySpan<Rect> hud,
        Rect screen,
        ReadOnlySpan<Vector2> kept = default,
        ReadOnlySpan<bool> unhidden = default,
        ReadOnlySpan<bool> yielding = default,
        ReadOnlySpan<Rect> heroAndHud = default,
        ReadOnlySpan<bool> clearOfHero = default,
        ReadOnlySpan<bool> pointing = default,
        ReadOnlySpan<bool> atTheEdge = default,
        ReadOnlySpan<int> byPlate = default,
        float scale = 1,
        ReadOnlySpan<int> subjects = default,
        float apart = Gap,
        ReadOnlySpan<Rect> solid = default,
        ReadOnlySpan<float> feet = default
    )
    {
        if (scale > 0 && scale != 1)
        {
            SpreadInUnits(
                areas,
                hud,
                screen,
                kept,
                unhidden,
                yielding,
                heroAndHud,
                clearOfHero,
                pointing,
                atTheEdge,
                byPlate,
                scale,
                subjects,
                apart,
                solid,
                feet
            );
            return;
        }

        var room = screen.Grown(-EdgeMargin);
        Span<Vector2> overPlate = areas.Length <= 64 ? stackalloc Vector2[areas.Length] : new Vector2[areas.Length];
        Span<Rect> keptClearOf = areas.Length <= 64 ? stackalloc Rect[areas.Length] : new Rect[areas.Length];
        for (var index = 0; index < areas.Length; index++)
            if (PlateOf(index, byPlate) is var plate and >= 0)
                overPlate[index] = areas[index].Min - areas[plate].Min;

        for (var index = 0; index < areas.Length; index++)
        {
            var given = areas[index];
            var before = index < kept.Length ? kept[index] : Vector2.Zero;
            var mayHide = index >= unhidden.Length || !unhidden[index];
            var placed = new Neighbours(keptClearOf[..index], subjects, index, apart);
            var keptOff = index < clearOfHero.Length && clearOfHero[index] && !heroAndHud.IsEmpty ? heroAndHud : hud;
            var points = index < pointing.Length && pointing[index];
            var placedPointing = pointing[..Math.Min(index, pointing.Length)];
            var edgeward = index < atTheEdge.Length && atTheEdge[index] && !areas[index].IsEmpty;
            var plate = PlateOf(index, byPlate);
            var offTheHero = heroAndHud.IsEmpty ? hud : heroAndHud;
            var foot = index < feet.Length ? feet[index] : float.NegativeInfinity;
            var area =
                edgeward && AlongTheEdge(areas[index], placed, keptOff, room) is { } edge ? edge
                : plate >= 0
                && ByItsPlate(
                    areas[index],
                    overPlate[index],
                    plate,
                    placed,
                    keptOff,
                    offTheHero,
                    new Neighbours(areas, subjects, index, apart, from: index + 1),
                    room
                )
                    is { } by
                    ? by
                : mayHide && !areas[index].IsEmpty && IsPastTheEdge(areas[index].Center, screen) ? Hidden
                : Place(areas[index], foot, before, mayHide, points, placed, placedPointing, keptOff, room);
            var yields = index < yielding.Length && yielding[index];
            areas[index] = yields && !area.IsEmpty && FirstOverlap(area, placed.Areas, 0) is not null ? Hidden : area;
            keptClearOf[index] =
                index < solid.Length && solid[index] is { IsEmpty: false } part && !areas[index].IsEmpty
                    ? part with
                    {
                        X = part.X + areas[index].X - given.X,
                        Y = part.Y + areas[index].Y - given.Y,
                    }
                    : areas[index];
        }
    }

    /// <summary>Spreads in the canvas's units the areas given in pixels, and gives them back in pixels.</summary>
    private static void SpreadInUnits(
        Span<Rect> areas,
        ReadOnlySpan<Rect> hud,
        Rect screen,
        ReadOnlySpan<Vector2> kept,
        ReadOnlySpan<bool> unhidden,
        ReadOnlySpan<bool> yielding,
        ReadOnlySpan<Rect> heroAndHud,
        ReadOnlySpan<bool> clearOfHero,
        ReadOnlySpan<bool> pointing,
        ReadOnlySpan<bool> atTheEdge,
        ReadOnlySpan<int> byPlate,
        float scale,
        ReadOnlySpan<int> subjects,
        float apart,
        ReadOnlySpan<Rect> solid,
        ReadOnlySpan<float> feet
    )
    {
        var rects = ArrayPool<Rect>.Shared.Rent(hud.Length + heroAndHud.Length + solid.Length);
        var moves = ArrayPool<Vector2>.Shared.Rent(kept.Length);
        var footing = ArrayPool<float>.Shared.Rent(feet.Length);
        try
        {
            var hudInUnits = rects.AsSpan(0, hud.Length);
            var heroInUnits = rects.AsSpan(hud.Length, heroAndHud.Length);
            var solidInUnits = rects.AsSpan(hud.Length + heroAndHud.Length, solid.Length);
            Scale(hud, hudInUnits, 1 / scale);
            Scale(heroAndHud, heroInUnits, 1 / scale);
            Scale(solid, solidInUnits, 1 / scale);
            Scale(areas, areas, 1 / scale);
            for (var index = 0; index < kept.Length; index++)
                moves[index] = kept[index] / scale;
            for (var index = 0; index < feet.Length; index++)
                footing[index] = feet[index] / scale;
            Spread(
                areas,
                hudInUnits,
                Scaled(screen, 1 / scale),
                moves.AsSpan(0, kept.Length),
                unhidden,
                yielding,
                heroInUnits,
                clearOfHero,
                pointing,
                atTheEdge,
                byPlate,
                subjects: subjects,
                apart: apart,
                solid: solidInUnits,
                feet: footing.AsSpan(0, feet.Length)
            );
            Scale(areas, areas, scale);
        }
        finally
        {
            ArrayPool<Rect>.Shared.Return(rects);
            ArrayPool<Vector2>.Shared.Return(moves);
            ArrayPool<float>.Shared.Return(footing);
        }
    }

    private static void Scale(ReadOnlySpan<Rect> areas, Span<Rect> into, float factor)
    {
        for (var index = 0; index < areas.Length; index++)
            into[index] = Scaled(areas[index], factor);
    }

    /// <summary>Each side times the factor; an empty area stays empty, as one hidden does.</summary>
    private static Rect Scaled(Rect area, float factor) =>
        area.IsEmpty ? area : new Rect(area.X * factor, area.Y * factor, area.Width * factor, area.Height * factor);

    /// <summary>The widget placed before this one that it stands by; -1 for none.</summary>
    private static int PlateOf(int index, ReadOnlySpan<int> byPlate) =>
        index < byPlate.Length && byPlate[index] is var plate and >= 0 && plate < index ? plate : -1;

    /// <summary>
    /// Where a widget that stands by another stands: over it as it stood over it before either was moved, or else slid
    /// along over it as far as its middle stays over it; failing that, against its right side or its left, level with
    /// its middle, where it is clear of the player's own hero and of what is still to be placed, which would come to
    /// stand under it and seem to be its own, and then wherever one of those sides is clear. Nothing, where none is, or
    /// the other is hidden.
    /// </summary>
    private static Rect? ByItsPlate(
        Rect given,
        Vector2 overPlate,
        int byPlate,
        Neighbours placed,
        ReadOnlySpan<Rect> hud,
        ReadOnlySpan<Rect> heroAndHud,
        Neighbours later,
        Rect screen
    )
    {
        var plate = placed.Areas[byPlate];
        if (given.IsEmpty || plate.IsEmpty)
            return null;

        var over = given with { X = plate.X + overPlate.X, Y = plate.Y + overPlate.Y };
        if (AlongOver(over, plate, placed, hud, screen) is { } along)
            return along;

        var gap = placed.RoomBy(byPlate);
        var level = plate.Center.Y - given.Height / 2;
        Span<Rect> sides =
        [
            given with
            {
                X = plate.XMax + gap,
                Y = level,
            },
            given with
            {
                X = plate.X - gap - given.Width,
                Y = level,
            },
        ];
        foreach (var side in sides)
            if (IsWithin(side, screen) && IsClear(side, placed, heroAndHud) && FirstInTheWay(side, later) is null)
                return side;
        foreach (var side in sides)
            if (IsWithin(side, screen) && IsClear(side, placed, hud))
                return side;
        return null;
    }

    /// <summary>The clear place over a plate nearest the one given, with the widget's middle over the plate.</summary>
    private static Rect? AlongOver(Rect over, Rect plate, Neighbours placed, ReadOnlySpan<Rect> hud, Rect screen)
    {
        if (IsWithin(over, screen) && IsClear(over, placed, hud))
            return over;

        var (least, most) = (plate.X - over.Width / 2, plate.XMax - over.Width / 2);
        Rect? best = null;
        for (var index = 0; index < placed.Areas.Length; index++)
        {
            var (other, gap) = (placed.Areas[index], placed.RoomBy(index));
            if (other.IsEmpty || other.Y > over.YMax + gap || other.YMax < over.Y - gap)
                continue;

            foreach (var x in (ReadOnlySpan<float>)[other.X - gap - over.Width, other.XMax + gap])
            {
                var way = over with { X = x };
                if (
                    x >= least
                    && x <= most
                    && (best is not { } found || MathF.Abs(x - over.X) < MathF.Abs(found.X - over.X))
                    && IsWithin(way, screen)
                    && IsClear(way, placed, hud)
                )
                    best = way;
            }
        }

        return best;
    }

    /// <summary>
    /// Takes each part of the HUD that stands in the row of controls along the screen's foot down to the foot, so that
    /// the world showing between them, as under the hero's panel and beside the buttons below it, counts as the HUD's:
    /// a plate there would read as one of the controls.
    /// </summary>
    public static void GroundTheBottomRow(Span<Rect> hud, Rect screen)
    {
        var row = screen.Y + screen.Height * BottomRowShare;
        foreach (ref var panel in hud)
            if (!panel.IsEmpty && panel.Y > screen.Y && panel.Y <= row)
                panel = Rect.FromMinMax(new Vector2(panel.X, screen.Y), panel.Max);
    }

    private static Rect Place(
        Rect given,
        float foot,
        Vector2 kept,
        bool mayHide,
        bool points,
        Neighbours placed,
        ReadOnlySpan<bool> placedPointing,
        ReadOnlySpan<Rect> hud,
        Rect screen
    )
    {
        if (given.IsEmpty)
            return given;

        var area = OnScreen(given, screen);
        if (IsClear(area, placed, hud))
            return area;

        // Before the place it kept: a hero who walks on under a panel takes his plate with him.
        if (mayHide && IsCovered(area, hud))
            return Hidden;

        var found =
            (points ? NearestClearPlace(area, placed, hud, screen, placedPointing, beside: false, foot) : null)
            ?? NearestClearPlace(area, placed, hud, screen, placedPointing, foot: foot)
            ?? Pushed(area, placed, hud, screen);
        var there = given with { X = given.X + kept.X, Y = given.Y + kept.Y };
        if (
            kept != Vector2.Zero
            && IsBy(there, area, hud, foot)
            && !IsBeyondAPointer(there, area, placed, placedPointing)
            && IsWithin(there, screen)
            && IsClear(there, placed, hud)
            && !IsNearerTheSameWay(found, there, area, hud, foot)
        )
            return there;

        if (IsBy(found, area, hud, foot) && FirstOverlap(found, hud, HudMargin) is null)
            return found;

        if (FirstOverlap(area, hud, HudMargin) is null)
            return area;

        // Out from under the HUD, it may cover another widget rather than stay half under a panel.
        var outside = OutOfHud(area, hud, screen);
        if (FirstOverlap(outside, hud, HudMargin) is not null || !IsBy(outside, area, hud, foot))
            return mayHide ? Hidden : area;

        var apart = ApartOutside(outside, placed, hud, screen, foot);
        return IsBy(apart, area, hud, foot) ? apart : outside;
    }

    /// <summary>
    /// Whether the nearest clear place lies the same way as the place kept from before, over or under what is in the
    /// way, and nearer: the place kept holds a widget on its side of another, so that the two do not swap, but not as
    /// far as it once had to go, as under a banner while it sprang up larger than it stays, which left the player's
    /// plate on the hero in front of him for as long as the banner lasted.
    /// </summary>
    private static bool IsNearerTheSameWay(Rect found, Rect there, Rect area, ReadOnlySpan<Rect> hud, float foot) =>
        (found.Y - area.Y) * (there.Y - area.Y) > 0
        && MathF.Abs(found.Y - area.Y) < MathF.Abs(there.Y - area.Y)
        && IsBy(found, area, hud, foot)
        && FirstOverlap(found, hud, HudMargin) is null;

    /// <summary>
    /// Whether the middle of a widget lies under a panel, or so near its edge that out from under it the widget would
    /// stand more than half its size from what it is about.
    /// </summary>
    private static bool IsCovered(Rect area, ReadOnlySpan<Rect> hud)
    {
        foreach (var panel in hud)
            if (!panel.IsEmpty && panel.Grown(HudMargin).Contains(area.Center))
                return true;
        return false;
    }

    /// <summary>Whether a place is near enough to where the widget's target put it for the two to be seen together.</summary>
    private static bool IsNear(Rect place, Rect area, float foot) =>
        MathF.Abs(place.X - area.X) <= FarthestAside * area.Width
        && MathF.Abs(place.Y - area.Y) <= FarthestHeights * area.Height
        && place.Y >= MathF.Min(foot, area.Y);

    /// <summary>
    /// Near, not down past where its subject stands, and on the same side of every panel: one sent over a window would
    /// seem to be about what lies beyond it, and one sent under its hero's feet, to be the plate of the hero in front.
    /// </summary>
    private static bool IsBy(Rect place, Rect area, ReadOnlySpan<Rect> hud, float foot = float.NegativeInfinity) =>
        IsNear(place, area, foot) && !IsAcross(place, area, hud);

    /// <summary>Whether a panel lies between the two; one that the widget's middle is under, it may leave.</summary>
    private static bool IsAcross(Rect place, Rect area, ReadOnlySpan<Rect> hud)
    {
        var way = Rect.FromMinMax(Vector2.Min(place.Center, area.Center), Vector2.Max(place.Center, area.Center));
        foreach (var panel in hud)
            if (!panel.IsEmpty && way.Overlaps(panel) && !panel.Grown(HudMargin).Contains(area.Center))
                return true;
        return false;
    }

    /// <summary>
    /// Whether a place lies across an arrow from where the widget's target puts it: the arrow stands between them, past
    /// its middle. A widget that reaches under an arrow steps out on the side that its middle is on, as a hero's plate
    /// under the arrow over the crossed swords: over the arrow, it went over the barracks beyond, four plates from the
    /// hero just under it.
    /// </summary>
    private static bool IsBeyondAPointer(Rect place, Rect area, Neighbours placed, ReadOnlySpan<bool> placedPointing)
    {
        var way = Rect.FromMinMax(Vector2.Min(place.Center, area.Center), Vector2.Max(place.Center, area.Center));
        for (var index = 0; index < placedPointing.Length; index++)
        {
            if (!placedPointing[index] || placed.Areas[index] is not { IsEmpty: false } arrow || !way.Overlaps(arrow))
                continue;

            var (from, to) = (area.Center - arrow.Center, place.Center - arrow.Center);
            if (from.X * to.X < 0 || from.Y * to.Y < 0)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A widget that the HUD sent far from its subject keeps clear of those sent there before it, beside them or else
    /// in a column over or under them, so that several pushed out from under one panel stay readable.
    /// </summary>
    private static Rect ApartOutside(Rect area, Neighbours placed, ReadOnlySpan<Rect> hud, Rect screen, float foot)
    {
        if (FirstInTheWay(area, placed) is null)
            return area;

        return NearestClearPlace(area, placed, hud, screen, foot: foot)
            ?? InColumn(area, placed, hud, screen, upward: true)
            ?? InColumn(area, placed, hud, screen, upward: false)
            ?? area;
    }

    /// <summary>Steps over (or under) one widget after another until the place is clear, or gives up at the HUD or the edge.</summary>
    private static Rect? InColumn(Rect area, Neighbours placed, ReadOnlySpan<Rect> hud, Rect screen, bool upward)
    {
        for (var move = 0; move <= placed.Areas.Length; move++)
        {
            if (!IsWithin(area, screen) || FirstOverlap(area, hud, HudMargin) is not null)
                return null;
            if (FirstInTheWay(area, placed) is not { } room)
                return area;

            area = area with { Y = upward ? room.YMax : room.Y - area.Height };
        }

        return null;
    }

    /// <summary>
    /// Whether a widget's middle lies past the bottom or a side of the screen, where what it floats over is out of sight
    /// too, as under a panel: kept on the screen, it would stand over someone else. Past the top it is only moved in,
    /// since its subject stands under it.
    /// </summary>
    private static bool IsPastTheEdge(Vector2 middle, Rect screen) =>
        middle.Y < screen.Y || middle.X < screen.X || middle.X >= screen.XMax;

    /// <summary>
    /// Where a widget about something beyond the screen's edge stands at that edge: moved onto the screen, and where that
    /// is taken, beside what is in the way, along the edge it stands by. Nothing, where no such place is clear.
    /// </summary>
    private static Rect? AlongTheEdge(Rect given, Neighbours placed, ReadOnlySpan<Rect> hud, Rect screen)
    {
        var area = OnScreen(given, screen);
        if (IsClear(area, placed, hud))
            return area;

        var byTopOrFoot = given.Y < screen.Y || given.YMax > screen.YMax;
        var byASide = given.X < screen.X || given.XMax > screen.XMax;
        Rect? best = null;
        var bestDistance = float.PositiveInfinity;
        void Beside(Rect other, float margin, Neighbours placed, ReadOnlySpan<Rect> hud)
        {
            if (other.IsEmpty)
                return;

            var room = other.Grown(margin);
            Span<Rect> ways =
            [
                area with
                {
                    X = room.XMax,
                },
                area with
                {
                    X = room.X - area.Width,
                },
                area with
                {
                    Y = room.YMax,
                },
                area with
                {
                    Y = room.Y - area.Height,
                },
            ];
            for (var way = byTopOrFoot ? 0 : 2; way < (byASide ? 4 : 2); way++)
            {
                var distance = Vector2.Distance(ways[way].Min, area.Min);
                if (distance < bestDistance && IsWithin(ways[way], screen) && IsClear(ways[way], placed, hud))
                    (best, bestDistance) = (ways[way], distance);
            }
        }

        foreach (var panel in hud)
            Beside(panel, HudMargin, placed, hud);
        for (var index = 0; index < placed.Areas.Length; index++)
            Beside(placed.Areas[index], placed.RoomBy(index), placed, hud);
        return best;
    }

    /// <summary>
    /// Where the tip of a pointer at a thing beyond the screen's edge goes, so that its disc, turned to the thing, stands
    /// against the edges that the thing lies beyond. It was spread upright and with the room of its shadow, which leave
    /// the disc, once turned to point out of the screen, a disc's width and more in from the edge, beside a panel there
    /// rather than at the edge. It stays where it is where the disc would come over a panel or another widget there.
    /// </summary>
    /// <param name="thing">Where the thing is on the screen's plane, beyond its edge.</param>
    /// <param name="tip">Where the spreading put the pointer's tip.</param>
    /// <param name="lift">From the tip to the disc's middle, which is as far as the disc reaches round its middle.</param>
    /// <param name="others">The other widgets, as they were spread.</param>
    /// <param name="scale">
    /// The screen's pixels to a unit of the canvas, in which the lift and the room at the edge are kept, as the disc's own
    /// size is: taken as pixels, on a larger screen the disc, larger, stood over the edge.
    /// </param>
    public static Vector2 AgainstTheEdge(
        Vector2 thing,
        Vector2 tip,
        float lift,
        Rect screen,
        ReadOnlySpan<Rect> hud,
        ReadOnlySpan<Rect> others,
        float scale = 1
    )
    {
        lift *= scale;
        var room = screen.Grown(-(EdgeMargin * scale) - lift);
        var (beyondX, beyondY) = (
            thing.X < screen.X || thing.X > screen.XMax,
            thing.Y < screen.Y || thing.Y > screen.YMax
        );
        Span<(bool X, bool Y)> ways = [(beyondX, beyondY), (false, beyondY), (beyondX, false)];
        foreach (var (alongX, alongY) in ways)
        {
            if (!alongX && !alongY)
                continue;

            // The turn follows the move, so the disc is brought to the edge in a few steps.
            var moved = tip;
            for (var step = 0; step < 4; step++)
            {
                var disc = DiscOf(thing, moved, lift);
                var wanted = new Vector2(
                    !alongX ? disc.X
                        : thing.X < screen.X ? room.X
                        : room.XMax,
                    !alongY ? disc.Y
                        : thing.Y < screen.Y ? room.Y
                        : room.YMax
                );
                moved += wanted - disc;
            }

            var reach = DiscOf(thing, moved, lift);
            var area = new Rect(reach.X - lift, reach.Y - lift, 2 * lift, 2 * lift);
            if (IsWithin(area, screen) && IsClear(area, new Neighbours(others), hud))
                return moved;
        }

        return tip;
    }

    /// <summary>The middle of a pointer's disc, which turns about its tip to face away from the thing.</summary>
    public static Vector2 DiscOf(Vector2 thing, Vector2 tip, float lift)
    {
        var away = tip - thing + Vector2.UnitY * lift;
        return away == Vector2.Zero ? tip + Vector2.UnitY * lift : tip + Vector2.Normalize(away) * lift;
    }

    /// <summary>Moved the least way to lie whole on the screen, where it fits.</summary>
    private static Rect OnScreen(Rect area, Rect screen) =>
        area with
        {
            X = Math.Clamp(area.X, screen.X, MathF.Max(screen.X, screen.XMax - area.Width)),
            Y = Math.Clamp(area.Y, screen.Y, MathF.Max(screen.Y, screen.YMax - area.Height)),
        };

    /// <summary>
    /// The nearest place beside something in the way that is clear of everything: on any side of another widget or of a
    /// panel, or only over or under them. Only what lies near is looked at.
    /// </summary>
    private static Rect? NearestClearPlace(
        Rect area,
        Neighbours placed,
        ReadOnlySpan<Rect> hud,
        Rect screen,
        ReadOnlySpan<bool> placedPointing = default,
        bool beside = true,
        float foot = float.NegativeInfinity
    )
    {
        var near = area.Grown(Reach + MathF.Max(area.Width, area.Height));
        Rect? best = null;
        var bestDistance = float.PositiveInfinity;
        void Consider(Rect way, Neighbours placed, ReadOnlySpan<bool> placedPointing, ReadOnlySpan<Rect> hud)
        {
            var distance = Vector2.Distance(way.Min, area.Min) * (way.Y < area.Y ? Sinking : 1);
            if (
                distance < bestDistance
                && IsBy(way, area, hud, foot)
                && !IsBeyondAPointer(way, area, placed, placedPointing)
                && IsWithin(way, screen)
                && IsClear(way, placed, hud)
            )
                (best, bestDistance) = (way, distance);
        }

        for (var index = 0; index < placed.Areas.Length; index++)
        {
            var other = placed.Areas[index];
            if (other.IsEmpty || !other.Overlaps(near))
                continue;

            var room = other.Grown(placed.RoomBy(index));
            Consider(area with { Y = room.YMax }, placed, placedPointing, hud);
            Consider(area with { Y = room.Y - area.Height }, placed, placedPointing, hud);
            if (!beside)
                continue;

            // Beside it too: over a bubble taller than itself a plate went far over its hero, and pushed the plates
            // behind it farther up over theirs.
            Consider(area with { X = room.XMax }, placed, placedPointing, hud);
            Consider(area with { X = room.X - area.Width }, placed, placedPointing, hud);
        }

        foreach (var panel in hud)
        {
            if (panel.IsEmpty || !panel.Overlaps(near))
                continue;

            var room = panel.Grown(HudMargin);
            Consider(area with { Y = room.YMax }, placed, placedPointing, hud);
            Consider(area with { Y = room.Y - area.Height }, placed, placedPointing, hud);
            if (!beside)
                continue;

            Consider(area with { X = room.XMax }, placed, placedPointing, hud);
            Consider(area with { X = room.X - area.Width }, placed, placedPointing, hud);
        }

        return best;
    }

    /// <summary>Where nothing near is clear, the widget is pushed out of one thing after another, the HUD first.</summary>
    private static Rect Pushed(Rect area, Neighbours placed, ReadOnlySpan<Rect> hud, Rect screen)
    {
        for (var move = 0; move < MostMoves; move++)
        {
            if (FirstOverlap(area, hud, HudMargin) is { } panel)
                area = OutOf(area, panel.Grown(HudMargin), screen);
            else if (FirstInTheWay(area, placed) is { } other)
                area = AroundWidget(area, other, hud, screen);
            else
                break;
        }

        return area;
    }

    /// <summary>Out from under the HUD alone, for a widget that would have to go too far to keep clear of the rest.</summary>
    private static Rect OutOfHud(Rect area, ReadOnlySpan<Rect> hud, Rect screen)
    {
        for (var move = 0; move < MostMoves && FirstOverlap(area, hud, HudMargin) is { } panel; move++)
            area = OutOf(area, panel.Grown(HudMargin), screen);
        return area;
    }

    private static bool IsClear(Rect area, Neighbours placed, ReadOnlySpan<Rect> hud) =>
        FirstOverlap(area, hud, HudMargin) is null && FirstInTheWay(area, placed) is null;

    /// <summary>The first widget placed that the area comes within its room of, grown by that room; nothing, where none.</summary>
    private static Rect? FirstInTheWay(Rect area, Neighbours placed)
    {
        for (var index = 0; index < placed.Areas.Length; index++)
            if (placed.Areas[index] is { IsEmpty: false } other && area.Overlaps(other.Grown(placed.RoomBy(index))))
                return other.Grown(placed.RoomBy(index));
        return null;
    }

    private static Rect? FirstOverlap(Rect area, ReadOnlySpan<Rect> others, float margin)
    {
        foreach (var other in others)
            if (!other.IsEmpty && area.Overlaps(other.Grown(margin)))
                return other;
        return null;
    }

    private static Rect AroundWidget(Rect area, Rect other, ReadOnlySpan<Rect> hud, Rect screen)
    {
        var over = area with { Y = other.YMax };
        return IsWithin(over, screen) && FirstOverlap(over, hud, HudMargin) is null
            ? over
            : area with
            {
                Y = other.Y - area.Height,
            };
    }

    /// <summary>The nearest of the four places beside a panel, preferring those on the screen.</summary>
    private static Rect OutOf(Rect area, Rect panel, Rect screen)
    {
        Span<Rect> ways =
        [
            area with
            {
                Y = panel.YMax,
            },
            area with
            {
                Y = panel.Y - area.Height,
            },
            area with
            {
                X = panel.XMax,
            },
            area with
            {
                X = panel.X - area.Width,
            },
        ];
        var best = ways[0];
        var bestCost = float.PositiveInfinity;
        foreach (var way in ways)
        {
            var cost = Vector2.Distance(way.Min, area.Min) + (IsWithin(way, screen) ? 0 : screen.Width + screen.Height);
            if (cost < bestCost)
                (best, bestCost) = (way, cost);
        }

        return best;
    }

    private static bool IsWithin(Rect area, Rect screen) =>
        area.X >= screen.X && area.XMax <= screen.XMax && area.Y >= screen.Y && area.YMax <= screen.YMax;

    /// <summary>
    /// The widgets placed before one, or still to be placed after it, and the room that it keeps from each: tight
    /// between plates and bubbles, and wider where either is free.
    /// </summary>
    private readonly ref struct Neighbours
    {
        private readonly ReadOnlySpan<int> subjects;
        private readonly int subject;
        private readonly float apart;

        /// <summary>Widgets about whatever they are, all kept <see cref="Gap"/> from.</summary>
        public Neighbours(ReadOnlySpan<Rect> areas)
        {
            Areas = areas;
            (subject, apart) = (-1, Gap);
        }

        /// <param name="areas">All the areas, or those placed before the one that keeps its room from them.</param>
        /// <param name="subjects">What each of all the areas is about; none, for <see cref="Gap"/> by all.</param>
        /// <param name="own">The one that keeps its room from them.</param>
        /// <param name="from">Where among all the areas these start.</param>
        public Neighbours(ReadOnlySpan<Rect> areas, ReadOnlySpan<int> subjects, int own, float apart, int from = 0)
        {
            Areas = areas[from..];
            this.subjects = subjects.IsEmpty ? default : subjects[Math.Min(from, subjects.Length)..];
            (subject, this.apart) = (subjects.IsEmpty ? -1 : SubjectOf(subjects, own), subjects.IsEmpty ? Gap : apart);
        }

        public ReadOnlySpan<Rect> Areas { get; }

        /// <summary>The room kept from the one at this index of <see cref="Areas"/>.</summary>
        public float RoomBy(int index) => subject >= 0 && SubjectOf(subjects, index) >= 0 ? Gap : apart;

        private static int SubjectOf(ReadOnlySpan<int> subjects, int index) =>
            index < subjects.Length ? subjects[index] : -1;
    }
}
