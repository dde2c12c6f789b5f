using System.Runtime.InteropServices;

namespace Parvel;

/// <summary>
/// Spreads the widgets that stand in the holder, once their targets have placed them, by <see cref="WidgetSpacing"/>:
/// an arrow that points at something first, since moved it would point at something else, then the player's own hero,
/// whose plate nothing pushes off him, then each hero's bubble with his plate, by which it stands, then other heroes,
/// then other notices, which last only a moment and, but for a hero's own, stand clear of the player's own hero and his
/// plate, then buildings and horses, which are hidden for the moment rather than cover one placed before them, and the
/// cards over free places last. Those that the HUD hides
/// are parked off the screen for the frame; a notice, which may stand at the screen's edge for something out of sight,
/// is never hidden, but under a window that covers the HUD, where the battle is not being read.
/// </summary>
public sealed class WidgetSpreader(World world)
{
    /// <summary>
    /// What of the HUD to keep clear of is looked at again in the frame after a panel opens, closes, moves or changes;
    /// and twice a second besides, for what fades in or out without a change of layout.
    /// </summary>
    private const float HudSeconds = 0.5f;

    private const int Pointer = 0;
    private const int OwnHero = 1;
    private const int Hero = 2;
    private const int Notice = 3;
    private const int Entity = 4;
    private const int Card = 5;

    private readonly ConcurrencyList<EntityRef> followers = world.Filter(QMasks.WidgetFollowTargetComponent);
    private readonly ConcurrencyList<EntityRef> openWindows = world.Filter(
        new FilterMask(QMasks.UIWindowTagComponent, QMasks.UITagComponent)
    );
    private readonly List<Rect> hud = [];
    private readonly List<Rect> controls = [];
    private readonly List<bool> windows = [];
    private readonly List<Rect> banners = [];
    private readonly List<RectTransform> bannerNodes = [];
    private readonly List<Rect> covers = [];
    private readonly List<Widget> widgets = [];
    private readonly List<Widget> ordered = [];
    private readonly Dictionary<SceneObject, Moved> moved = [];
    private readonly List<SceneObject> gone = [];
    private Rect[] areas = new Rect[32];
    private Rect[] solids = new Rect[32];
    private Vector2[] kept = new Vector2[32];
    private bool[] unhidden = new bool[32];
    private bool[] yielding = new bool[32];
    private bool[] clearOfHero = new bool[32];
    private bool[] pointing = new bool[32];
    private bool[] atTheEdge = new bool[32];
    private int[] byPlate = new int[32];
    private int[] subjects = new int[32];
    private float[] feet = new float[32];
    private readonly List<Rect> heroAndHud = [];
    private readonly List<Rect> others = [];
    private float hudAge = float.PositiveInfinity;
    private int hudChanges = -1;
    private bool settling;

    // The screen's pixels to a unit of the canvas, in which the room round the widgets is kept.
    private float scale = 1;

    /// <summary>Moves the widgets apart and out from under the rest of the holder's screen.</summary>
    /// <param name="camera">The camera that the widgets were placed by.</param>
    public void Spread(SceneObject holder, Camera camera)
    {
        if (holder.Get<RectTransform>() is not { } holderRect)
            return;

        var screen = holderRect.ScreenRect;
        scale = holder.GetInParents<Canvas>()?.ScaleFactor ?? 1;
        Collect(holder);
        RefreshHud(holder, screen);
        var hero = HeroOnScreen(camera);
        var apart = holder.Get<WidgetRoom>()?.Apart ?? WidgetSpacing.Gap;
        if (areas.Length < widgets.Count)
            (areas, solids, kept, unhidden, yielding, clearOfHero, pointing, atTheEdge, byPlate, subjects, feet) = (
                new Rect[widgets.Count * 2],
                new Rect[widgets.Count * 2],
                new Vector2[widgets.Count * 2],
                new bool[widgets.Count * 2],
                new bool[widgets.Count * 2],
                new bool[widgets.Count * 2],
                new bool[widgets.Count * 2],
                new bool[widgets.Count * 2],
                new int[widgets.Count * 2],
                new int[widgets.Count * 2],
                new float[widgets.Count * 2]
            );

        for (var index = 0; index < widgets.Count; index++)
        {
            // An arrow at a thing off the screen stands at the edge on its side, and is read there, as a notice is.
            var offTheScreen = widgets[index].Rank == Pointer && !screen.Contains(widgets[index].Anchor.AsVector2());
            var given = DownFromUnderAPanel(widgets[index], camera, screen, apart);
            (
                areas[index],
                kept[index],
                unhidden[index],
                yielding[index],
                clearOfHero[index],
                pointing[index],
                atTheEdge[index]
            ) = (
                given,
                KeptFrom(widgets[index], given),
                (widgets[index].Rank == Notice || offTheScreen || IsUnderABannerAlone(widgets[index].Area))
                    && !IsUnderACover(widgets[index].Area, screen),
                widgets[index].Rank == Entity,
                widgets[index].Rank == Notice && !IsAHero(widgets[index].About),
                widgets[index].Rank == Pointer,
                offTheScreen
            );
            byPlate[index] = widgets[index].Rank == Notice ? PlateBefore(index) : -1;
            subjects[index] = SubjectOf(index);
            solids[index] = widgets[index].Solid;
            feet[index] = FootOf(widgets[index], camera, screen);
        }
        heroAndHud.Clear();
        if (!hero.IsEmpty)
        {
            heroAndHud.AddRange(hud);
            heroAndHud.Add(hero);
        }
        WidgetSpacing.Spread(
            areas.AsSpan(0, widgets.Count),
            CollectionsMarshal.AsSpan(hud),
            screen,
            kept.AsSpan(0, widgets.Count),
            unhidden.AsSpan(0, widgets.Count),
            yielding.AsSpan(0, widgets.Count),
            CollectionsMarshal.AsSpan(heroAndHud),
            clearOfHero.AsSpan(0, widgets.Count),
            pointing.AsSpan(0, widgets.Count),
            atTheEdge.AsSpan(0, widgets.Count),
            byPlate.AsSpan(0, widgets.Count),
            scale,
            subjects.AsSpan(0, widgets.Count),
            apart,
            solids.AsSpan(0, widgets.Count),
            feet.AsSpan(0, widgets.Count)
        );
        var inFlight = EngineHost.Current.Module<DamageNumbersInFlight>();
        inFlight.ClearPlates();
        for (var index = 0; index < widgets.Count; index++)
            if (areas[index].IsEmpty || IsLeftUnderABanner(index))
                Park(widgets[index]);
            else
            {
                Move(widgets[index], SpreadBy(index, screen), screen);
                if (widgets[index].Rank is OwnHero or Hero or Entity)
                    inFlight.AddPlate(widgets[index].View, areas[index]);
                else if (widgets[index].Rank == Notice)
                    PointAtItsSubject(widgets[index], camera);
            }
        inFlight.PutAwayUnderPanels();
    }

    /// <summary>
    /// Where on the screen's height what a widget is about stands, which the widget is not moved down past: pushed down
    /// from under the countdown's banner, the player's plate stood under his feet, on the teammate in front of him, and
    /// read as his. Only a hero's widgets have it: a building reaches down the screen past the point it stands on, and
    /// a fallen gate's price card, kept over that point, stood under its news's pin. An arrow keeps its own ways, over or under what is in its way, and a widget whose subject is out of
    /// sight goes where it must; so does a notice that its own system holds at the screen's edge, which marks the way
    /// to its subject rather than stands over it: held in short of a subject near the screen's top, it stood under
    /// that subject's foot, and could not step down at all.
    /// </summary>
    private static float FootOf(Widget widget, Camera camera, Rect screen)
    {
        if (
            widget.Rank == Pointer
            || widget.Area.IsEmpty
            || !IsAHero(widget.About)
            || (widget.Entity.TryGetSystem(out NotificationFollowSystem follow) && follow.AtTheEdge)
        )
            return float.NegativeInfinity;

        var foot = camera.WorldToScreen(widget.About.WorldPosition).AsVector2();
        return screen.Contains(foot) ? foot.Y : float.NegativeInfinity;
    }

    /// <summary>
    /// How far the spreading moved a widget; an arrow at a thing out of sight goes on to the edge, where its disc, turned
    /// to the thing, stands against it rather than the width of its shadow and of its turn in from it.
    /// </summary>
    private Vector2 SpreadBy(int index, Rect screen)
    {
        var (widget, by) = (widgets[index], areas[index].Min - widgets[index].Area.Min);
        if (!atTheEdge[index] || widget.Entity.FindView<HighlightPointerMonoComponent>() is not { } marker)
            return by;

        others.Clear();
        for (var other = 0; other < widgets.Count; other++)
            if (other != index)
                others.Add(areas[other]);
        var thing = widget.Anchor.AsVector2();
        var tip = WidgetSpacing.AgainstTheEdge(
            thing,
            thing + by,
            marker.lift,
            screen,
            CollectionsMarshal.AsSpan(hud),
            CollectionsMarshal.AsSpan(others),
            scale
        );
        return tip - thing;
    }

    /// <summary>
    /// Where a building's or a horse's plate stands whose middle lies under a panel while what it is about stands in
    /// sight below that panel, as a town hall near the screen's top, whose plate over its roof goes under the strip of
    /// the clock and the teams: brought down to stand just under the panel, over the building still, since the panel
    /// hides only the plate, and hidden with its plate the hall's health could not be read. A price card that reaches
    /// under a panel, or comes nearer it than the theme's gap, is brought down the same way to stand the theme's gap
    /// under it, as it stands off every other widget: a few pixels under the clock it read as a part of the strip along
    /// the top. Any other stands where its target put it, and is hidden with its subject where the panel covers that
    /// too.
    /// </summary>
    private Rect DownFromUnderAPanel(Widget widget, Camera camera, Rect screen, float apart)
    {
        var area = widget.Area;
        if (widget.Rank is not (Entity or Card) || area.IsEmpty || !widget.About.IsAlive())
            return area;

        // One past the screen's top is brought in to its edge first, as its building stands under it.
        var margin = WidgetSpacing.HudMargin * scale;
        var gap = widget.Rank == Card ? apart * scale : margin;
        var inside = area with { Y = MathF.Min(area.Y, screen.YMax - WidgetSpacing.EdgeMargin * scale - area.Height) };
        // A window's body hides everything behind it, and a banner passes over the world a moment only: neither is
        // brought down from, only the panels are.
        for (var index = 0; index < controls.Count; index++)
        {
            var panel = controls[index];
            if (windows[index] || panel.IsEmpty || !IsUnder(widget, inside, panel, margin, gap))
                continue;

            var foot = camera.WorldToScreen(widget.About.WorldPosition).AsVector2();
            var under = area with { Y = panel.Y - gap - area.Height };
            return under.Y > foot.Y && !IsUnderAPanel(foot, margin) ? under : area;
        }

        return area;
    }

    /// <summary>
    /// Whether a widget stands under a panel to be brought down from: a plate by its middle, a card by any part that
    /// comes within the gap under the panel, its middle across the panel's width.
    /// </summary>
    private static bool IsUnder(Widget widget, Rect area, Rect panel, float margin, float gap) =>
        widget.Rank == Card
            ? area.Overlaps(panel.Grown(gap)) && area.Center.X >= panel.X && area.Center.X <= panel.XMax
            : panel.Grown(margin).Contains(area.Center);

    /// <summary>
    /// How far from the place it is given a widget was left the last time. The move remembered is from where its target
    /// put it, and a plate brought down from under a panel is given a place lower by that much already, so that is taken
    /// off again: counted twice, the plate would step down once more every frame that its spot under the panel is taken.
    /// </summary>
    private static Vector2 KeptFrom(Widget widget, Rect given) =>
        widget.WasMoved ? widget.Kept - (given.Min - widget.Area.Min) : Vector2.Zero;

    private bool IsUnderAPanel(Vector2 point, float margin)
    {
        foreach (var panel in hud)
            if (!panel.IsEmpty && panel.Grown(margin).Contains(point))
                return true;
        return false;
    }

    /// <summary>
    /// What the player's own hero covers of the screen: from his feet up to the top of his plate, as wide as the plate.
    /// Empty while his plate is not shown.
    /// </summary>
    private Rect HeroOnScreen(Camera camera)
    {
        foreach (var widget in widgets)
        {
            if (widget.Rank != OwnHero || !widget.About.IsAlive())
                continue;

            var feet = camera.WorldToScreen(widget.About.WorldPosition);
            var bottom = MathF.Min(feet.Y, widget.Area.Y);
            return Rect.FromMinMax(new Vector2(widget.Area.X, bottom), widget.Area.Max);
        }

        return default;
    }

    private void RefreshHud(SceneObject holder, Rect screen)
    {
        hudAge += Time.Delta;
        // A change is laid out after the spreading of the frame that makes it, so it is looked at in the next.
        var due = settling || hudAge >= HudSeconds;
        var changes = HudChanges(holder);
        (settling, hudChanges) = (changes != hudChanges, changes);
        var largest = screen.Width * screen.Height * ShownBounds.LargestPartShare;
        if (!due)
        {
            ReadBanners(largest);
            return;
        }

        hudAge = 0;
        controls.Clear();
        windows.Clear();
        bannerNodes.Clear();
        if (holder.GetInParents<Canvas>()?.Root.SceneObject is { } canvas && ScreenOf(holder, canvas) is { } ownScreen)
            foreach (var other in canvas.Children)
                AddHud(
                    other != ownScreen ? [other]
                        : other != holder ? ownScreen.Children
                        : [],
                    holder,
                    largest
                );
        FindCovers(screen);
        WidgetSpacing.GroundTheBottomRow(CollectionsMarshal.AsSpan(controls), screen);
        var inFlight = EngineHost.Current.Module<DamageNumbersInFlight>();
        (inFlight.Panels, inFlight.Windows) = (controls, windows);
        ReadBanners(largest);
        ForgetGone();
    }

    /// <summary>
    /// What the banners show, read in every frame: a banner grows and fades as it passes, with no change of layout, so
    /// that read twice a second, in the moment between two of the countdown's seconds, it showed nothing, and the
    /// plates round the fountain stood under the next second's plate for half a second.
    /// </summary>
    private void ReadBanners(float largest)
    {
        banners.Clear();
        foreach (var banner in bannerNodes)
            if (!banner.SceneObject.IsGone())
                ShownBounds.Split(banner, largest, banners);
        hud.Clear();
        hud.AddRange(controls);
        hud.AddRange(banners);
    }

    /// <summary>
    /// The bodies of the windows that cover the HUD, as the class choice: a notice that reaches under one, where it is
    /// kept on the screen, is hidden with the rest, since stepped out it would only peek out at the window's edge over
    /// the dimmed battle, as one past the screen's top, brought in, between the window and the top.
    /// </summary>
    private void FindCovers(Rect screen)
    {
        covers.Clear();
        if (world.GetSingleSystem<UISystem>() is not { } ui || !ui.IsHudCovered())
            return;

        // A dimming backdrop, or a screen that fills the screen, gives no box: only a window's body does.
        var largest = screen.Width * screen.Height / 2;
        foreach (var cover in ui.HudCovers)
            if (cover.View?.SceneObject.Get<RectTransform>() is { } rect)
                ShownBounds.Split(rect, largest, covers);
    }

    private bool IsUnderACover(Rect area, Rect screen)
    {
        if (area.IsEmpty || covers.Count == 0)
            return false;

        area = area with
        {
            X = Math.Clamp(area.X, screen.X, MathF.Max(screen.X, screen.XMax - area.Width)),
            Y = Math.Clamp(area.Y, screen.Y, MathF.Max(screen.Y, screen.YMax - area.Height)),
        };
        foreach (var cover in covers)
            if (!cover.IsEmpty && area.Overlaps(cover.Grown(WidgetSpacing.HudMargin * scale)))
                return true;
        return false;
    }

    /// <summary>The screen on the canvas that holds the holder, or the holder itself where it is a screen.</summary>
    private static SceneObject? ScreenOf(SceneObject holder, SceneObject canvas)
    {
        var screen = holder;
        while (screen.Parent is { } parent && parent != canvas)
            screen = parent;
        return screen.Parent == canvas ? screen : null;
    }

    /// <summary>
    /// The changes of the holder's whole UI, less those on the holder's own canvas: the widgets move, come and go every
    /// frame, and numbers fly off them on canvases of their own, none of which is a change of the HUD.
    /// </summary>
    private static int HudChanges(SceneObject holder)
    {
        if (holder.GetInParents<Canvas>() is not { } own)
            return 0;

        return own.Root.TreeChanges - (own.SceneObject == holder ? own.TreeChanges : 0);
    }

    /// <summary>
    /// Everything that the other screens show, the abilities' among them, and the rest of the holder's own; what a
    /// banner that only passes over the world shows is kept apart from the controls. Of the controls, those of an open
    /// window, however small, are marked as such: a window's body hides the world behind it, where a panel's does not.
    /// </summary>
    private void AddHud(ReadOnlySpan<SceneObject> parts, SceneObject holder, float largest)
    {
        foreach (var part in parts)
            if (part != holder && part.Get<RectTransform>() is { } panel)
                if (part.Get<GizmosMonoComponent>() is { } gizmos)
                    AddAllBut(gizmos, holder, largest);
                else if (part.Get<PassingBanner>() is not null)
                    bannerNodes.Add(panel);
                else
                {
                    ShownBounds.Split(panel, largest, controls);
                    var isWindow = IsAWindow(part);
                    while (windows.Count < controls.Count)
                        windows.Add(isWindow);
                }
    }

    /// <summary>Whether a screen is a window open over the battle, as a workshop's card or the class choice.</summary>
    private bool IsAWindow(SceneObject screen)
    {
        foreach (var window in openWindows)
            if (window.View?.SceneObject == screen)
                return true;
        return false;
    }

    /// <summary>
    /// The developer's screen that pins the server's texts over bots, without those texts: they keep clear of the
    /// widgets themselves, and a plate that made way for them as for a panel chased its own bot's words about.
    /// </summary>
    private void AddAllBut(GizmosMonoComponent gizmos, SceneObject holder, float largest)
    {
        foreach (var child in gizmos.SceneObject.Children)
            if (child.ActiveSelf && !gizmos.Draws(child))
                AddHud([child], holder, largest);
    }

    /// <summary>
    /// Whether a widget that was let stay under a banner found no room out from under it: the banner's plates are
    /// solid, so it would show only the edge that sticks out, half a plate beside them; it goes for the moment instead.
    /// The player's own plate stays: it is how he finds his hero in the crowd.
    /// </summary>
    private bool IsLeftUnderABanner(int index)
    {
        if (widgets[index].Rank is Notice or OwnHero || !unhidden[index] || atTheEdge[index])
            return false;
        if (!IsUnderABannerAlone(widgets[index].Area))
            return false;

        foreach (var banner in banners)
            if (!banner.IsEmpty && areas[index].Overlaps(banner))
                return true;
        return false;
    }

    /// <summary>
    /// Whether a widget stands under a banner that passes over the world and under no control: it steps out from
    /// under the banner where it can, but is not hidden with what it is about, which the banner hides only a moment.
    /// </summary>
    private bool IsUnderABannerAlone(Rect area)
    {
        if (area.IsEmpty)
            return false;

        var underBanner = false;
        foreach (var banner in banners)
            underBanner |= !banner.IsEmpty && area.Overlaps(banner.Grown(WidgetSpacing.HudMargin * scale));
        if (!underBanner)
            return false;

        foreach (var control in controls)
            if (!control.IsEmpty && area.Overlaps(control.Grown(WidgetSpacing.HudMargin * scale)))
                return false;
        return true;
    }

    private void Collect(SceneObject holder)
    {
        widgets.Clear();
        foreach (var entity in followers)
        {
            if (
                // One that fades out where it stood makes way for the rest.
                entity.ContainsMask(QMasks.AfterLifeCompleteTagComponent)
                || entity.View?.SceneObject is not { ActiveSelf: true } view
                || view.Parent != holder
                || view.Get<RectTransform>() is not { } rect
            )
                continue;

            var area = ShownBounds.Of(rect, withOwnLayers: false);
            if (area.IsEmpty)
                continue;

            var wasMoved = moved.TryGetValue(view, out var last);
            var anchor = AnchorOf(view, wasMoved, last);
            var fromHere = (anchor - view.Position).AsVector2();
            var before = wasMoved ? last.By.AsVector2() : Vector2.Zero;
            var rank = RankOf(entity);
            var solid =
                rank == Pointer && entity.FindView<HighlightPointerMonoComponent>()?.Solid is { } part
                    ? ShownBounds.Of(part, withOwnLayers: false)
                    : default;
            widgets.Add(
                new Widget(
                    view,
                    anchor,
                    area with
                    {
                        X = area.X + fromHere.X,
                        Y = area.Y + fromHere.Y,
                    },
                    rank,
                    before,
                    entity.GetWidgetFollowTargetComponent()?.TargetEntity ?? default,
                    entity,
                    solid.IsEmpty ? default : solid with { X = solid.X + fromHere.X, Y = solid.Y + fromHere.Y }
                )
            );
        }

        // Of two that meet, the one that stood still goes first again, and the other keeps the place it was given.
        widgets.Sort(static (a, b) => (a.Rank, a.WasMoved, a.Anchor.Y).CompareTo((b.Rank, b.WasMoved, b.Anchor.Y)));
        PutNoticesByTheirHeroes();
    }

    /// <summary>
    /// The player's own plate is placed first of the plates, so that no bubble pushes it off his hero; then a hero's
    /// bubble right after his plate, and the two before every other plate, for the moment that it lasts: placed after
    /// them, it would rise over their plates and seem to be theirs. The bubble stands by its sender's plate, beside it
    /// where the player's plate stands over it.
    /// </summary>
    private void PutNoticesByTheirHeroes()
    {
        ordered.Clear();
        foreach (var widget in widgets)
            if (widget.Rank == Pointer)
                ordered.Add(widget);

        foreach (var rank in (ReadOnlySpan<int>)[OwnHero, Hero])
        foreach (var plate in widgets)
        {
            if (plate.Rank != rank || (rank == Hero && !HasNotice(plate.About)))
                continue;

            ordered.Add(plate);
            foreach (var notice in widgets)
                if (notice.Rank == Notice && notice.About == plate.About)
                    ordered.Add(notice);
        }

        foreach (var widget in widgets)
            if (widget.Rank != Pointer && !IsByAPlate(widget))
                ordered.Add(widget);

        widgets.Clear();
        widgets.AddRange(ordered);
    }

    private bool IsByAPlate(Widget widget) =>
        widget.Rank switch
        {
            OwnHero => true,
            Hero => HasNotice(widget.About),
            Notice => HasPlate(widget.About),
            _ => false,
        };

    private bool HasNotice(EntityRef hero) => Has(Notice, hero);

    /// <summary>
    /// What a widget is about, by the first widget about the same thing: a hero's plate and the bubble that stands by it
    /// share one. A notice that stands by no plate, as a building's news, a price card and an arrow are each on their own
    /// (-1), and keep apart even from the plate of what they are about: the pin of "Sawmill built" pressed on the
    /// sawmill's stock read as a part of its plate.
    /// </summary>
    private int SubjectOf(int index)
    {
        var about = widgets[index].About;
        var free = widgets[index].Rank is Pointer or Card || (widgets[index].Rank == Notice && byPlate[index] < 0);
        if (free || !about.IsAlive())
            return -1;

        for (var other = 0; other < index; other++)
            if (widgets[other].About == about)
                return other;
        return index;
    }

    /// <summary>Where the plate of the hero that a notice is about stands among those placed before it; -1 for none.</summary>
    private int PlateBefore(int notice)
    {
        var about = widgets[notice].About;
        if (!about.IsAlive())
            return -1;

        for (var index = notice - 1; index >= 0; index--)
            if (widgets[index].Rank is OwnHero or Hero && widgets[index].About == about)
                return index;
        return -1;
    }

    /// <summary>
    /// Whether a notice is about a hero, as a teammate's bubble, which is his and stands over his plate even where he
    /// stands by the player's own hero; any other is about something else, and kept off the player's hero.
    /// </summary>
    private static bool IsAHero(EntityRef about) => about.IsAlive() && about.ContainsMask(QMasks.CharacterTagComponent);

    private bool HasPlate(EntityRef hero) => Has(OwnHero, hero) || Has(Hero, hero);

    private bool Has(int rank, EntityRef about)
    {
        if (!about.IsAlive())
            return false;

        foreach (var widget in widgets)
            if (widget.Rank == rank && widget.About == about)
                return true;
        return false;
    }

    /// <summary>Where the widget's target put it: a widget left where it was spread is back by its spread.</summary>
    private static Vector3 AnchorOf(SceneObject view, bool wasMoved, Moved last) =>
        wasMoved && last.Left == view.Position ? last.Left - last.By : view.Position;

    private void Move(Widget widget, Vector2 by, Rect screen)
    {
        var offset = Vector3.Round(new Vector3(by, 0));
        if (offset == Vector3.Zero)
            moved.Remove(widget.View);
        else
            moved[widget.View] = new Moved(widget.Anchor + offset, offset);

        if (widget.View.Position != widget.Anchor + offset)
            widget.View.Position = widget.Anchor + offset;
        if (widget.Rank == Pointer && widget.Entity.TryGetSystem(out HighlightFollowSystem follow))
            follow.TurnAfterMove(offset.AsVector2(), !screen.Contains(widget.Anchor.AsVector2()), scale);
    }

    /// <summary>
    /// Turns the pointer of a notice that floats over its subject to where its subject put it, once it is spread: upright
    /// over its subject, and, set aside, as a teammate's bubble beside his plate where the player's plate stands over
    /// it, leaning to him; left upright, it pointed down past him, and the bubble read as nobody's, or as the
    /// neighbour's beside it. A notice kept on the screen by its own system, as a signal for the team, was turned by it
    /// before it was spread, and is turned again by it from where it ends, at the screen's edge too, where one moved
    /// aside from another pointed from where it used to stand.
    /// </summary>
    private static void PointAtItsSubject(Widget notice, Camera camera)
    {
        if (notice.Entity.TryGetSystem(out NotificationFollowSystem follow))
            follow.TurnAfterMove(camera);
        else if (notice.Entity.FindView<NotificationMonoComponent>() is { } marker)
            marker.SetRotation((marker.toRotate.SceneObject.Position - notice.Anchor).AsVector2());
    }

    /// <summary>
    /// Parks one that the HUD hides, as a widget whose target is out of sight: its target puts it back in the next
    /// frame, and it is spread again from there.
    /// </summary>
    private void Park(Widget widget)
    {
        moved.Remove(widget.View);
        widget.View.Position = WidgetPositionUpdateSystem.OutsideScreenPosition;
    }

    private static int RankOf(EntityRef widget)
    {
        if (widget.TryGetSystem(out HighlightFollowSystem _))
            return Pointer;
        if (widget.ContainsMask(QMasks.CurrentNotificationTypeComponent))
            return Notice;
        if (widget.UiId != UIIdentifierMap.EntityWidgetUIIdentifier)
            return Card;

        var target = widget.GetWidgetFollowTargetComponent()?.TargetEntity ?? default;
        if (target.IsAlive() && target.ContainsMask(QMasks.MainCharacterTagComponent))
            return OwnHero;
        return target.IsAlive() && target.ContainsMask(QMasks.CharacterTagComponent) ? Hero : Entity;
    }

    private void ForgetGone()
    {
        gone.Clear();
        foreach (var view in moved.Keys)
            if (view.IsGone())
                gone.Add(view);
        foreach (var view in gone)
            moved.Remove(view);
    }

    private readonly record struct Widget(
        SceneObject View,
        Vector3 Anchor,
        Rect Area,
        int Rank,
        Vector2 Kept,
        EntityRef About,
        EntityRef Entity,
        Rect Solid
    )
    {
        public bool WasMoved => Kept != Vector2.Zero;
    }

    /// <summary>Where a widget was left, and how far that was from where its target put it.</summary>
    private readonly record struct Moved(Vector3 Left, Vector3 By);
}
