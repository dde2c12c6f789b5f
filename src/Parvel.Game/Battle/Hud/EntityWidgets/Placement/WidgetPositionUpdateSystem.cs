namespace Systems;

/// <summary>
/// Places every widget over its target, or parks and hides it while the target is out of view. Nothing keeps a widget
/// on the screen or out of another's way: the draw order settles which covers which, and the HUD covers them all.
/// </summary>
public sealed class WidgetPositionUpdateSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<CharacterWidgetsUIUpdatingCommand>
{
    public static readonly Vector3 OutsideScreenPosition = new(-10000, 0, 0);

    private const float SmallestSquaredMove = 0.000001f;

    private ConcurrencyList<EntityRef> widgetsFilter = null!;
    private InputActionsComponent? inputActionsComponent;

    public override void InitSystem() =>
        widgetsFilter = Owner.World.Filter(
            new FilterMask(QMasks.WidgetFollowTargetComponent, QMasks.RectTransformComponent),
            new FilterMask(QMasks.AfterLifeCompleteTagComponent)
        );

    public void CommandGlobalReact(CharacterWidgetsUIUpdatingCommand command)
    {
        foreach (var widget in widgetsFilter)
        {
            // A widget whose target has gone is left as it stands until the target's watch closes it.
            if (
                widget.GetWidgetFollowTargetComponent() is not { } follow
                || !follow.TargetEntity.IsAlive()
                || widget.View is not { } view
                || !view.CheckViewComponent()
            )
                continue;

            Place(view.SceneObject, follow.FloatingPoint, command);
        }
    }

    private void Place(SceneObject view, Vector3 point, CharacterWidgetsUIUpdatingCommand update)
    {
        if (update.FrustumHelper.IsVisible(point))
        {
            view.SetActive(true);
            var screen = update.Camera.WorldToScreen(point);
            var position = HudPointUnder(new Vector2(screen.X, screen.Y));
            if (Vector3.DistanceSquared(position, view.Position) >= SmallestSquaredMove)
                view.Position = position;
            return;
        }

        // Parked once: a widget as far out as the parking place is taken as parked, and it is hidden wherever it stands.
        if (view.Position.LengthSquared() != OutsideScreenPosition.LengthSquared())
            view.Position = OutsideScreenPosition;
        view.SetActive(false);
    }

    private Vector3 HudPointUnder(Vector2 screen) =>
        (inputActionsComponent ??= Owner.World.GetSingleComponent<InputActionsComponent>())?.GetCameraScreenPosition(
            screen
        ) ?? new Vector3(screen, 0);
}
