/*
 * Turns a drag over the ground into aim movement: each drag event writes the offset between the
 * ground point first touched and the one now under the pointer into the aim component's
 * MoveVector. Beginning a drag also clears the spectated object.
 */
namespace Components;

/// <summary>Lets an observer drag the ground under the aim camera.</summary>
public sealed class ObserverTapMoveMonoComponent : Behaviour, IDrag
{
    public int layerMask = 1 << Layers.Ground;

    private Vector3 startDragPosition;

    private static World World => ClientWorldManager.World;

    public void OnBeginDrag(PointerEvent pointer)
    {
        startDragPosition = GroundUnder(pointer) ?? startDragPosition;
        World.Command(new SetSpectateCommand(SpectatedObject: default));
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Start minus current, so a drag from x 5 to x 3 asks for +2: the point moves against the
        // drag. A ray that misses the ground asks for nothing.
        if (GroundUnder(pointer) is { } point)
            World.GetSingleComponent<CameraAimComponent>()?.MoveVector = (startDragPosition - point).XZ;
    }

    public void OnEndDrag(PointerEvent pointer) => startDragPosition = Vector3.Zero;

    private Vector3? GroundUnder(PointerEvent pointer) =>
        Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenPointToRay(pointer.Position), out var hit, mask: layerMask)
            ? hit.Point
            : null;
}
