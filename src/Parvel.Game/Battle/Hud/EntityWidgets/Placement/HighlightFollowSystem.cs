namespace Systems;

/// <summary>Keeps a marker over its target, whether that is in sight or not.</summary>
public sealed class HighlightFollowSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<CharacterWidgetsUIUpdatingCommand>
{
    public void CommandGlobalReact(CharacterWidgetsUIUpdatingCommand command)
    {
        if (Owner.GetWidgetFollowTargetComponent() is not { } follow || !follow.TargetEntity.IsAlive())
            return;

        Owner.View?.SceneObject.Position = command.Camera.WorldToScreen(follow.FloatingPoint).WithZ(0);
        // Upright until it is spread, so that it is given room by its own shape, not by last frame's turn.
        Owner.FindView<HighlightPointerMonoComponent>()?.toRotate.TurnTopTo(Vector2.Zero);
    }

    /// <summary>
    /// Turns the marker once the widgets are spread, by how far that moved it from where its target put it: one pulled
    /// onto the screen would otherwise point down at whatever lies below it. One whose target is on the screen was
    /// only stepped out of a panel's way, and stays upright with its tip by the target.
    /// </summary>
    /// <param name="scale">The screen's pixels to a unit of the canvas, in which the marker's lift is kept.</param>
    public void TurnAfterMove(Vector2 by, bool pulledOntoTheScreen, float scale = 1)
    {
        // Its middle, not its tip, is what faces away: one moved aside a little only leans, rather than lie flat.
        if (pulledOntoTheScreen && Owner.FindView<HighlightPointerMonoComponent>() is { } marker)
            marker.toRotate.TurnTopTo(by + Vector2.UnitY * marker.lift * scale);
    }
}
