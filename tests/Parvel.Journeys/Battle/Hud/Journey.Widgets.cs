namespace Parvel.Journeys;

public abstract partial class Journey
{
    /// <summary>How far a widget may stand from the point that its target projects to, for the frame it lags.</summary>
    private const float Lag = 1;

    /// <summary>
    /// Waits until every widget over an entity that shows stands over its target's point, and every one in sight draws
    /// over those higher on the screen, and says which did not if one stays so. A plate over a foe hidden in a bush fails.
    /// </summary>
    protected void UntilWidgetsStandOverTheirTargets() =>
        UntilNoFault(WidgetOutOfPlace, "the widgets stand over their targets");

    /// <summary>The widget open over an entity; none while it has none.</summary>
    protected static EntityRef WidgetOf(EntityRef entity) =>
        entity.TryGetSystem(out EntityWidgetSystem system) ? system.Widget : default;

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
    /// The first entity widget that shows where its target is not, or that draws under one higher on the screen, as
    /// words; null when every one stands as it should.
    /// </summary>
    private static string? WidgetOutOfPlace()
    {
        if (
            Camera.Main is not { } camera
            || World.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>() is not { } holder
        )
            return null;

        var shown = new List<(float Height, int Order, string Name)>();
        foreach (var widget in holder.Widgets)
        {
            if (
                widget.UiId != UIIdentifierMap.EntityWidgetUIIdentifier
                || widget.GetWidgetFollowTargetComponent() is not { TargetEntity: var target } follow
                || !target.IsAlive()
                || widget.View?.SceneObject is not { ActiveSelf: true } view
            )
                continue;

            var name = $"the widget of {target.GetContainerName()}";
            if (target.GetVisualHideComponent() is { IsHidden.CurrentValue: true })
                return $"{name} shows, though its target is hidden";
            var point = camera.WorldToScreen(follow.FloatingPoint);
            if (Vector2.Distance(view.Position.AsVector2(), point.AsVector2()) > Lag)
                return $"{name} stands at {view.Position}, not over its point at {point}";
            if (widget.GetCanvasComponent()?.Canvas is { } canvas)
                shown.Add((view.LocalPosition.Y, canvas.SortingOrder, name));
        }

        var byHeight = shown.OrderByDescending(widget => widget.Height).ToList();
        for (var index = 1; index < byHeight.Count; index++)
            if (
                byHeight[index].Order < byHeight[index - 1].Order
                && byHeight[index].Height < byHeight[index - 1].Height
            )
                return $"{byHeight[index].Name} draws under {byHeight[index - 1].Name}, higher on the screen";
        return null;
    }
}
