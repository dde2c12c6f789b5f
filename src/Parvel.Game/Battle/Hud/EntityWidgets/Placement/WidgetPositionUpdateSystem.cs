namespace Systems;

/// <summary>
/// Places every widget over its target, or parks it while the target is out of sight: off the screen, or not drawn.
/// </summary>
public sealed class WidgetPositionUpdateSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<CharacterWidgetsUIUpdatingCommand>
{
    public static readonly Vector3 OutsideScreenPosition = new(-10000, 0, 0);

    private const float SmallestSquaredMove = 0.000001f;

    private ConcurrencyList<EntityRef> widgetsFilter = null!;

    public override void InitSystem() =>
        widgetsFilter = Owner.World.Filter(
            new FilterMask(QMasks.WidgetFollowTargetComponent, QMasks.RectTransformComponent),
            new FilterMask(QMasks.AfterLifeCompleteTagComponent)
        );

    public void CommandGlobalReact(CharacterWidgetsUIUpdatingCommand command)
    {
        foreach (var widget in widgetsFilter)
        {
            if (widget.GetWidgetFollowTargetComponent() is not { } follow || widget.View is not { } view)
                continue;

            if (!follow.TargetEntity.IsAlive())
                ParkWhileItCloses(widget, view);
            else if (view.CheckViewComponent())
                Place(
                    view.SceneObject,
                    follow.FloatingPoint,
                    Lift(widget, view.SceneObject),
                    follow.TargetEntity.IsSeen(),
                    command
                );
        }
    }

    /// <summary>
    /// A widget that closes with its target, whose target has just gone, later in the frame than its owner watch looked:
    /// the target's model went with it, and the widget's last number would rise for a frame over empty ground. It is put
    /// off the screen, still active, so that its closing runs to the end.
    /// </summary>
    private static void ParkWhileItCloses(EntityRef widget, ViewComponent view)
    {
        if (widget.ContainsMask(QMasks.UIHideByDestroyOwnerComponent) && view.CheckViewComponent())
            view.SceneObject.Position = OutsideScreenPosition;
    }

    /// <summary>The widget's lift up the screen, in pixels.</summary>
    private static float Lift(EntityRef widget, SceneObject view) =>
        widget.GetWidgetFollowOffsetComponent() is { Lift: not 0 and var lift }
            ? lift * (view.GetInParents<Canvas>()?.ScaleFactor ?? 1)
            : 0;

    private static void Place(
        SceneObject view,
        Vector3 point,
        float lift,
        bool isSeen,
        CharacterWidgetsUIUpdatingCommand update
    )
    {
        var isVisible = isSeen && update.FrustumHelper.IsVisible(point);
        if (!isVisible && !view.ActiveSelf)
            return;

        // On whole pixels, a widget's letters and bars all move in the same frame.
        var position = isVisible
            ? Vector3.Round(update.Camera.WorldToScreen(point).WithZ(0) + Vector3.UnitY * lift)
            : OutsideScreenPosition;
        view.SetActive(isVisible);
        if (Vector3.DistanceSquared(position, view.Position) >= SmallestSquaredMove)
            view.Position = position;
    }
}
