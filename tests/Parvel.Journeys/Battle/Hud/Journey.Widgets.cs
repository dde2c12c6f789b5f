namespace Parvel.Journeys;

public abstract partial class Journey
{
    /// <summary>Pixels that two areas may share, for rounding, before they count as overlapping.</summary>
    private const float Touch = 1;

    /// <summary>Waits until no widget over the world covers another or lies under the HUD, and says which did if one stays.</summary>
    protected void UntilWidgetsStandClear()
    {
        string? clash = null;
        try
        {
            Until(() => (clash = WidgetClash()) is null, "the widgets stand clear");
        }
        catch (JourneyException)
        {
            throw new JourneyException($"The widgets never stood clear: {clash}");
        }
    }

    /// <summary>The heroes of the player's side, his own among them.</summary>
    protected static EntityRef[] SameSide() =>
        [.. World.Filter(QMasks.CharacterTagComponent).ToArray().Where(hero => hero.EqualByFaction(Hero))];

    /// <summary>Whether the hero's plate is shown on the screen, not parked off it as one hidden under the HUD.</summary>
    protected static bool PlateShows(EntityRef hero)
    {
        if (
            !hero.TryGetSystem(out EntityWidgetSystem system)
            || system.Widget.View?.SceneObject is not { ActiveInHierarchy: true } plate
            || World.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>()?.Owner.View?.SceneObject
                is not { } holder
        )
            return false;

        var area = ShownBounds.Of(plate.Require<RectTransform>(), withOwnLayers: false);
        return !area.IsEmpty && holder.Require<RectTransform>().ScreenRect.Contains(area.Center);
    }

    /// <summary>
    /// Fails when a notice about something else still stands over the player's hero, between his feet and the top of
    /// his plate, once it has had its moment to step aside: it would hide him, and seem to be his. The wait is well
    /// under a notice's life, so one that stays over him is caught before it goes.
    /// </summary>
    protected void NoNoticeCoversTheHero()
    {
        string? clash = null;
        try
        {
            Until(() => (clash = NoticeOverTheHero()) is null, "no notice stands over the hero", NoticeSettleSeconds);
        }
        catch (JourneyException)
        {
            throw new JourneyException(clash ?? "A notice stood over the hero");
        }
    }

    /// <summary>Seconds that a new notice may take to step off the hero: a slow machine draws few frames in them.</summary>
    private const double NoticeSettleSeconds = 2;

    /// <summary>Where a notice about something else stands over the player's hero, as words; null when none does.</summary>
    private static string? NoticeOverTheHero()
    {
        var widgets = World.Filter(QMasks.WidgetFollowTargetComponent).ToArray();
        if (
            Camera.Main is not { } camera
            || Array.Find(widgets, widget => IsOwnPlate(widget) && widget.View is not null) is not { View: { } plate }
        )
            return null;

        var plateArea = ShownBounds.Of(plate.SceneObject.Require<RectTransform>(), withOwnLayers: false);
        var feet = camera.WorldToScreen(Hero.WorldPosition);
        var hero = Rect.FromMinMax(plateArea.Min with { Y = MathF.Min(feet.Y, plateArea.Y) }, plateArea.Max);
        foreach (var notice in widgets)
        {
            if (
                !notice.ContainsMask(QMasks.CurrentNotificationTypeComponent)
                || notice.GetWidgetFollowTargetComponent()?.TargetEntity == Hero
                || notice.View?.SceneObject is not { ActiveInHierarchy: true } view
            )
                continue;

            var area = ShownBounds.Of(view.Require<RectTransform>(), withOwnLayers: false);
            if (!area.IsEmpty && area.Grown(-Touch).Overlaps(hero))
                return $"A notice at {area} stands over the hero at {hero}";
        }
        return null;

        static bool IsOwnPlate(EntityRef widget) =>
            widget.UiId == UIIdentifierMap.EntityWidgetUIIdentifier
            && widget.GetWidgetFollowTargetComponent()?.TargetEntity == Hero;
    }

    /// <summary>
    /// The first widget over the world that covers another or lies under a text or icon of the HUD, as words; null when
    /// every one stands clear.
    /// </summary>
    private static string? WidgetClash()
    {
        if (World.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>()?.Owner.View?.SceneObject is not { } holder)
            return null;

        var screen = holder.Require<RectTransform>().ScreenRect;
        var widgets = holder
            .Children.ToArray()
            .Where(widget => widget.ActiveSelf && widget.Get<RectTransform>() is not null)
            .Select(widget =>
                (widget.Name, Area: ShownBounds.Of(widget.Require<RectTransform>(), withOwnLayers: false))
            )
            // One parked off the screen, as one whose hero is out of sight, is seen by nobody.
            .Where(widget => !widget.Area.IsEmpty && widget.Area.Overlaps(screen))
            .ToList();
        var hud = UiSystem
            .ShownGraphics()
            .Where(shown =>
                shown.Graphic.SceneObject.IsWithin(holder.Parent!.Parent!)
                && !shown.Graphic.SceneObject.IsWithin(holder)
                && shown.Area.Width * shown.Area.Height < screen.Width * screen.Height / 8
            )
            .ToList();

        foreach (var (index, (name, area)) in widgets.Index())
        {
            var inner = area.Grown(-Touch);
            if (hud.FirstOrDefault(shown => shown.Area.Overlaps(inner)) is { Graphic: { } under })
                return $"{name} at {area} lies under the HUD's {under.SceneObject.Name} at {under.Rect.ScreenRect}";
            if (
                widgets.Skip(index + 1).FirstOrDefault(other => other.Area.Overlaps(inner)) is
                { Name: { } covered } other
            )
                return $"{name} at {area} overlaps {covered} at {other.Area}";
        }

        return null;
    }
}
