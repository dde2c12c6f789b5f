namespace Systems;

/// <summary>Keeps a marker over its target, whether that is in sight or not.</summary>
public sealed class HighlightFollowSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<CharacterWidgetsUIUpdatingCommand>
{
    private InputActionsComponent? inputActionsComponent;

    public void CommandGlobalReact(CharacterWidgetsUIUpdatingCommand command)
    {
        if (
            !Owner.IsAlive()
            || Owner.GetWidgetFollowTargetComponent() is not { } follow
            || !follow.TargetEntity.IsAlive()
            || Owner.View?.SceneObject is not { } view
        )
            return;

        var (screen, away) = PointFor(follow.FloatingPoint, command.Camera);
        view.Position =
            (
                inputActionsComponent ??= Owner.World.GetSingleComponent<InputActionsComponent>()
            )?.GetCameraScreenPosition(screen) ?? new Vector3(screen, 0);
        Owner.FindView<HighlightPointerMonoComponent>()?.toRotate.TurnTopTo(away);
    }

    /// <summary>
    /// Where on the screen the marker stands for a point, and which way its top turns, away from the point (none: upright,
    /// its tip on the point). A point behind the camera projects through the middle of the screen onto the opposite
    /// side, so the arrow stood upright over ground that had nothing to do with its target; it is put back on the
    /// target's side, and its tip turned from the middle toward the target.
    /// </summary>
    public static (Vector2 Screen, Vector2 Away) PointFor(Vector3 point, Camera camera)
    {
        var projected = camera.WorldToScreen(point);
        var screen = new Vector2(projected.X, projected.Y);
        if (projected.Z >= 0)
            return (screen, Vector2.Zero);

        var middle = camera.WorldToScreen(camera.SceneObject.Position + camera.SceneObject.Forward);
        var centre = new Vector2(middle.X, middle.Y);
        var side = centre - screen;
        return (centre + side, -side);
    }
}
