namespace Systems;

/// <summary>Keeps a notification over its target or, when that is out of view, at the screen's edge and pointing to it.</summary>
public sealed class NotificationFollowSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactGlobalCommand<CharacterWidgetsUIUpdatingCommand>,
        IReactCommand<ShowUICommand>
{
    /// <summary>A far target is brought this near to the hero first: behind the camera it would project the wrong way.</summary>
    private static readonly Vector3 Reach = new(15, float.PositiveInfinity, 10);

    private NotificationMonoComponent? notification;
    private WidgetFollowTargetComponent targetComponent = null!;
    private SceneObject widget = null!;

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

        notification?.SetRotation(AwayFrom(target, command.Camera));
        if (LazyMainCharacter.TryGet(out var hero))
            widget.Position = new Vector3(WithinTheSides(PlaceOnScreen(target, hero.WorldPosition, command.Camera)), 0);
    }

    /// <summary>Where the widget stands for its target: within the margins kept at the screen's edges.</summary>
    private Vector2 PlaceOnScreen(Vector3 target, Vector3 hero, Camera camera)
    {
        var place = target + Owner.GetWidgetFollowOffsetComponent().Offset;
        place.Y += targetComponent.TargetEntity.GetSizeComponent()?.Height ?? 0;
        var near = Vector3.Clamp(place, hero - Reach, hero + Reach);
        var onScreen = camera.WorldToScreen(near);
        return Owner.GetNotificationOffsetComponent().Clamp(onScreen.AsVector2());
    }

    /// <summary>
    /// Moves the place in so far that all the widget, its signboard too, stays on the screen. The margins hold the
    /// marker alone: a signboard wider than them, centred over a marker kept at the side, ran past the screen's edge,
    /// and its words were cut off there.
    /// </summary>
    private Vector2 WithinTheSides(Vector2 place)
    {
        if (widget.Get<RectTransform>() is not { } rect)
            return place;

        var shown = ShownBounds.Of(rect, withOwnLayers: false);
        if (shown.IsEmpty)
            return place;

        var (left, right) = (shown.X + place.X - widget.Position.X, shown.XMax + place.X - widget.Position.X);
        var inward = MathF.Max(0, -left) - MathF.Max(0, right - Screen.Width);
        return place with { X = place.X + inward };
    }

    /// <summary>
    /// The way from the target to where the widget stood until now, which the marker's top turns to, its pointer toward
    /// the target. A target behind the camera projects through the screen's middle onto the far side, and the pointer
    /// turned to that point would show the way away from the target: the way is turned round for it.
    /// </summary>
    private Vector2 AwayFrom(Vector3 target, Camera camera)
    {
        var onScreen = camera.WorldToScreen(target);
        var away = (widget.Position - onScreen).AsVector2();
        return onScreen.Z < 0 ? -away : away;
    }
}
