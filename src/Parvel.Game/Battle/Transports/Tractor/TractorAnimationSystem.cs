/*
 * Drives the absorb animation, the steering wheel and the head of the tractor's view each frame,
 * from the head direction component and the heading of the view's root. The wheel's angle comes
 * from how the heading changed since the last frame, which previousDirection carries over. A frame
 * that finds no view only looks one up and stores its heading.
 */
namespace Systems;

/// <summary>Turns the tractor's steering wheel with its heading, and its head toward the driver's aim.</summary>
public sealed class TractorAnimationSystem : BaseSystem, IClientSide, INeedView, IUpdatable
{
    /// <summary>
    /// The share of the remaining turn made per second: a frame of 0.02 s covers 8 percent of it.
    /// </summary>
    private const float WheelLerpSpeed = 4;
    private const float FullLock = 45;

    private static readonly AnimatorId AbsorbInt = "Absorb";

    private TractorViewReferencesMonoComponent? view;
    private Vector3 previousDirection;

    public void UpdateLocal()
    {
        if (view.IsGone())
        {
            view = Owner.FindView<TractorViewReferencesMonoComponent>();
            // Starting from the current heading keeps the first wheel update from seeing a turn
            // that did not happen.
            previousDirection = view?.MainRootTransform.Forward ?? default;
            return;
        }

        if (!Owner.TryGetQovaComponent(out TractorHeadDirectionComponent head))
            return;

        view.TractorAnimator?.SetBool(AbsorbInt, head.IsActive);
        RotateWheel(view);
        // An idle head is not turned back; it keeps the rotation it had.
        if (head.IsActive && head.SpeedRotation != 0)
            RotateHead(view, head.Direction, Time.Delta * head.SpeedRotation);
    }

    private static void RotateHead(TractorViewReferencesMonoComponent view, Vector2 direction, float share)
    {
        if (view.Head is not { } head)
            return;

        // Atan2 measures from the X axis, so an aim of (1, 0) gives the bare offset and (0, 1)
        // gives the offset minus 90.
        var yaw = view.HeadAngleOffset - float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        if (direction == Vector2.Zero)
            head.LocalRotation = Quaternion.LerpClamped(head.LocalRotation, Quaternion.Identity, share);
        else
            head.Rotation = Quaternion.LerpClamped(
                head.Rotation,
                Quaternion.Euler(0, yaw, view.HeadAngleForwardOffset),
                share
            );
    }

    private void RotateWheel(TractorViewReferencesMonoComponent view)
    {
        var forward = view.MainRootTransform.Forward;
        var angle = SteeringAngle((forward - previousDirection).XZ, forward.XZ);
        previousDirection = forward;

        var target = Quaternion.Euler(0, view.SteeringAngleOffset - angle, view.SteeringAngleOffsetForward);
        if (view.SteeringWheel is { } wheel)
            wheel.LocalRotation = Quaternion.LerpClamped(wheel.LocalRotation, target, Time.Delta * WheelLerpSpeed);
    }

    /// <param name="turn">How the heading has changed since the last frame.</param>
    private float SteeringAngle(Vector2 turn, Vector2 heading)
    {
        // A change straight against the heading would come out as 180 degrees and be clamped to
        // full lock, so it counts as no steering.
        if (turn == Vector2.Zero || turn.IsNear(-heading))
            return 0;

        var along = Vector2.Dot(turn, heading);
        return NormalizeAngel(
            float.RadiansToDegrees(MathF.Atan2(turn.Y * heading.X - turn.X * heading.Y, along)),
            along
        );
    }

    /// <summary>Mirrored while reversing, and never past full lock.</summary>
    private float NormalizeAngel(float angle, float along)
    {
        var isReversing = along < Owner.GetTransportSteeringInfoComponent().DotBackwardsMovementThreshold;
        return Math.Clamp(isReversing ? -angle : angle, -FullLock, FullLock);
    }
}
