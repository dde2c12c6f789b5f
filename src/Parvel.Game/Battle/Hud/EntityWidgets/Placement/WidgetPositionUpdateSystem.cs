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
            if (widget.GetWidgetFollowTargetComponent() is not { } follow || !follow.TargetEntity.IsAlive())
                continue;

            if (widget.View is { } view && view.CheckViewComponent())
                Place(view.SceneObject, follow.FloatingPoint, follow.TargetEntity.IsSeen(), command);
        }
    }

    private static void Place(SceneObject view, Vector3 point, bool isSeen, CharacterWidgetsUIUpdatingCommand update)
    {
        var isVisible = isSeen && update.FrustumHelper.IsVisible(point);
        if (!isVisible && !view.ActiveSelf)
            return;

        // On whole pixels, a widget's letters and bars all move in the same frame.
        var position = isVisible ? Vector3.Round(update.Camera.WorldToScreen(point).WithZ(0)) : OutsideScreenPosition;
        view.SetActive(isVisible);
        if (Vector3.DistanceSquared(position, view.Position) >= SmallestSquaredMove)
            view.Position = position;
    }
}
