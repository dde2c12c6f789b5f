/*
 * Moves the owner's view to the screen point of its target's last position each time the widgets
 * are told to update.
 */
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

        var point = follow.LastPosition + (Owner.GetWidgetFollowOffsetComponent()?.Offset ?? default);
        // The height is added in world units, before projection; a target without a size keeps the
        // bare point.
        if (!follow.IsWithoutSize && follow.TargetEntity.GetSizeComponent() is { } size)
            point.Y += size.Height;

        // The projected depth is dropped, leaving the marker at z 0.
        Owner.View?.SceneObject.Position = command.Camera.WorldToScreen(point).WithZ(0);
    }
}
