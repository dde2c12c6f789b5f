/*
 * Keeps the last dragged point as the goal and, on each update, covers a share of what remains and
 * warps the camera there. Both positions are in minimap units and start at zero, so nothing moves
 * before the first drag.
 */
namespace Systems;

/// <summary>Eases an observer's camera toward the point that is dragged on the minimap.</summary>
public sealed class MinimapMoveObserverSystem : BaseSystem, IClientSide, IUpdatable, IReactCommand<MinimapDragCommand>
{
    /// <summary>
    /// Taken per update, whatever the time passed: a distance of 10 shrinks to 7, then 4.9.
    /// </summary>
    private const float SharePerFrame = 0.3f;
    /// <summary>
    /// Compared with a squared length, so easing stops within about 0.03 minimap units of the goal.
    /// </summary>
    private const float ArrivedSquared = 0.001f;

    private CameraAimComponent? aim;
    private MinimapCommonDataComponent map = null!;
    private Vector2 currentPosition;
    private Vector2 desiredPosition;

    public override void InitSystem() => map = MinimapCommonDataComponent.Of(this);

    public void CommandReact(MinimapDragCommand command) => desiredPosition = command.Position;

    public void UpdateLocal()
    {
        var remaining = desiredPosition - currentPosition;
        if (remaining.LengthSquared() < ArrivedSquared)
            return;

        currentPosition += SharePerFrame * remaining;
        // Looked up again on each step until one is found, then kept.
        aim ??= Owner.World.GetSingleComponent<CameraAimComponent>();
        aim?.Warp(currentPosition / map.WorldToMinimapPositionCoefficient);
        Owner.World.Command(new SetSpectateCommand(default));
    }
}
