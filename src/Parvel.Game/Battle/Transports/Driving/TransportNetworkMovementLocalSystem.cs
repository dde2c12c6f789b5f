/*
 * Moves the transport one horizontal step towards Target on each Move, provided the navigation
 * graph finds walkable ground at the end of the stride. Arrival has to be seen on two checks
 * running before MoveDone is set and the animation stilled. A step that TryStep refuses returns
 * before that check and leaves wasStopLastFrame as it was.
 */
namespace Systems;

/// <summary>Rolls a transport that someone else drives to its replicated position.</summary>
public sealed class TransportNetworkMovementLocalSystem : NetworkMoveBaseSystem
{
    private const float NoDistance = 1e-9f;

    private NavGraphComponent navGraph = null!;
    private bool wasStopLastFrame;

    protected override void OnInit() => navGraph = Owner.World.GetSingleComponent<NavGraphComponent>();

    protected override void Move()
    {
        var way = (Target - Transform.Position).WithY(0);
        if (way.Length() > NoDistance && !TryStep(way))
            return;

        var hasArrived = Vector3.Distance(Transform.Position, Target) < SyncTransform.MinTreshHold;
        if (hasArrived && wasStopLastFrame)
        {
            MoveState = NetworkMovementState.MoveDone;
            Owner.Command(new UpdateTransportAnimationCommand(Vector2.Zero));
        }

        wasStopLastFrame = hasArrived;
    }

    private bool TryStep(Vector3 way)
    {
        var stride = way.Normalized * Owner.DrivingSpeed() * Time.Delta;
        if (stride.Length() <= NoDistance)
            return false;

        var isOnGround = navGraph.TryGetWalkablePosition(Transform.Position + stride, out _);
        // The clamp prevents overshooting: with a stride of 0.5 and 0.2 left to go, the step is
        // 0.2 before the compensation scales it.
        var step = isOnGround ? stride.ClampLength(way.Length()) * DynamicSpeedCompensation : Vector3.Zero;
        Transform.SetPosition(Transform.Position + step);
        Owner.Command(new AnimationMoveCommand(step.LengthSquared()));
        Owner.Command(new UpdateTransportAnimationCommand(step.XZ.Normalized));
        return isOnGround;
    }
}
