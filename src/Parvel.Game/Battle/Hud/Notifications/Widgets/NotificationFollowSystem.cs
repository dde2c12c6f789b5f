namespace Systems;

/// <summary>Keeps a notification over its target or, when that is out of view, at the screen's edge and pointing to it.</summary>
public sealed class NotificationFollowSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactCommand<ShowUICommand>,
        IReactGlobalCommand<CharacterWidgetsUIUpdatingCommand>
{
    /// <summary>A far target is brought this near to the hero first: behind the camera it would project the wrong way.</summary>
    private static readonly Vector3 Reach = new(15, float.PositiveInfinity, 10);

    private NotificationMonoComponent? notification;
    private WidgetFollowTargetComponent targetComponent = null!;
    private SceneObject widget = null!;

    /// <summary>
    /// Whether the widget was last placed at the screen's edge, for a target out of view or beyond the reach kept round
    /// the hero, where it marks the way to the target rather than stands over it.
    /// </summary>
    public bool AtTheEdge { get; private set; }

    public override void InitSystem()
    {
        notification = Owner.FindView<NotificationMonoComponent>();
        targetComponent = Owner.GetWidgetFollowTargetComponent();
        widget = Owner.RequireView<RectTransform>().SceneObject;
    }

    public void AfterEntityInit()
    {
        if (Owner.World.GetSingleComponent<CharacterWidgetsUIHolderTagComponent>()?.Owner.View is { } holder)
            widget.SetParent(holder.SceneObject);
    }

    public void CommandReact(ShowUICommand command)
    {
        if (!Owner.World.TryGetEntityByID(command.Owner, out var target) || !target.IsAlive())
            return;

        targetComponent.TargetEntity = target;
        targetComponent.Target =
            target.FindView<WidgetPoint>()?.SceneObject ?? target.GetTransformComponent()?.Transform;
    }

    public void CommandGlobalReact(CharacterWidgetsUIUpdatingCommand command)
    {
        if (!Owner.IsAlive() || targetComponent.Target.OrNull() is not { Position: var target })
            return;

        if (
            LazyMainCharacter.TryGet(out var hero)
            && PlaceOnScreen(target, hero.WorldPosition, command.Camera) is var at
        )
            (widget.Position, AtTheEdge) = (new Vector3(WithinTheSides(at.Place, at.AtTheEdge), 0), at.AtTheEdge);
        notification?.SetRotation(AwayFrom(target, notification.toRotate, command.Camera));
    }

    /// <summary>Turns the pointer to the target again from where the widget was moved to after it was placed.</summary>
    public void TurnAfterMove(Camera camera)
    {
        if (notification is not null && targetComponent.Target.OrNull() is { Position: var target })
            notification.SetRotation(AwayFrom(target, notification.toRotate, camera));
    }

    /// <summary>
    /// Where the widget stands for its target, and whether that is at the screen's edge, where the target lies beyond
    /// the margins kept there or behind the camera.
    /// </summary>
    private (Vector2 Place, bool AtTheEdge) PlaceOnScreen(Vector3 target, Vector3 hero, Camera camera)
    {
        var place = target + Owner.GetWidgetFollowOffsetComponent().Offset;
        place.Y += targetComponent.TargetEntity.GetSizeComponent()?.Height ?? 0;
        var near = Vector3.Clamp(place, hero - Reach, hero + Reach);
        var onScreen = camera.WorldToScreen(near);
        var clamped = Owner.GetNotificationOffsetComponent().Clamp(onScreen.AsVector2());
        return (clamped, near != place || onScreen.Z < 0 || clamped != onScreen.AsVector2());
    }

    /// <summary>
    /// Moves the place in so far that all the widget shows, its signboard too, keeps the margin off the sides and, at
    /// the screen's edge, off the HUD's panels. One over its target in sight is left there, where the spreading of the
    /// widgets keeps it by its target: brought out of a panel's way here, it was taken as far as the panel reached, as
    /// under the developers' panel at the top left, to the foot of the building that it was about.
    /// </summary>
    private Vector2 WithinTheSides(Vector2 place, bool atTheEdge)
    {
        if (widget.Get<RectTransform>() is not { } rect)
            return place;

        var shown = ShownBounds.Of(rect, withOwnLayers: false);
        if (shown.IsEmpty)
            return place;

        var margin =
            Owner.GetNotificationOffsetComponent().EdgeMargin * (widget.GetInParents<Canvas>()?.ScaleFactor ?? 1);
        var (left, right) = (shown.X + place.X - widget.Position.X, shown.XMax + place.X - widget.Position.X);
        var inward = MathF.Max(0, margin - left) - MathF.Max(0, right - (Screen.Width - margin));
        place = place with { X = place.X + inward };
        if (!atTheEdge)
            return place;

        var at = new Rect(shown.Min + place - widget.Position.AsVector2(), shown.Size);
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        var hud = EngineHost.Current.Module<DamageNumbersInFlight>();
        return place + ClearOfPanels(at, hud.Panels, hud.Windows, middle, margin);
    }

    /// <summary>
    /// How far to move a widget shown over the area so that it stands clear of the HUD's panels, by the gap: out of each
    /// panel it meets, towards the screen's middle, along the shorter way out. A notice at the top edge thus comes
    /// down below the minimap or the counters rather than standing on them. A window is no such panel: it hides the
    /// world behind it, what the notice is about with the rest, and carried past its edge the notice would land on the
    /// panels beyond it, far from its subject, as on the hero's panel under a workshop's window.
    /// </summary>
    /// <param name="windows">For each panel, whether it is a window's body; one left out of the list is a panel.</param>
    public static Vector2 ClearOfPanels(
        Rect area,
        IReadOnlyList<Rect> panels,
        IReadOnlyList<bool> windows,
        Vector2 middle,
        float gap
    )
    {
        var shift = Vector2.Zero;
        for (var pass = 0; pass <= panels.Count; pass++)
        {
            var moved = false;
            // By index: a foreach over the list's interface would box its enumerator every frame.
            for (var i = 0; i < panels.Count; i++)
            {
                var panel = panels[i];
                var at = new Rect(area.Min + shift, area.Size);
                if (!at.Overlaps(panel) || (i < windows.Count && windows[i]))
                    continue;

                var across = panel.Center.X > middle.X ? panel.XMin - gap - at.XMax : panel.XMax + gap - at.XMin;
                var along = panel.Center.Y > middle.Y ? panel.YMin - gap - at.YMax : panel.YMax + gap - at.YMin;
                shift += MathF.Abs(across) < MathF.Abs(along) ? new Vector2(across, 0) : new Vector2(0, along);
                moved = true;
            }
            if (!moved)
                break;
        }
        return shift;
    }

    private static Vector2 AwayFrom(Vector3 target, RectTransform marker, Camera camera)
    {
        var onScreen = camera.WorldToScreen(target);
        var away = (marker.SceneObject.Position - onScreen).AsVector2();
        var isBehindCamera = onScreen.Z < 0;
        return isBehindCamera ? -away : away;
    }
}
