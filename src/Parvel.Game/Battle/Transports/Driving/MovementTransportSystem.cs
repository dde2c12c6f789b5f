namespace Systems;

/// <summary>Drives the transport that the local hero steers: along its own axis, turning toward the move control.</summary>
public sealed class MovementTransportSystem : MovementBaseSystem
{
    private Vector3? defaultOffset;

    /// <summary>The ground is tested under the driver's seat rather than under the transport's middle.</summary>
    protected override Vector3 GroundProbe
    {
        get
        {
            defaultOffset ??= Owner
                .GetSnapCharacterPointsComponent()
                .points.Single(seat => seat.Identifier == AbilityTypeIdentifierMap.TransportSteeringWheel)
                .Offset.AsVector.WithY(0);
            return Transform.Rotation * defaultOffset.Value;
        }
    }

    protected override Vector3 CalculateMovement(Vector2 input) =>
        IsReversing(input) ? -Transform.Forward : Transform.Forward;

    protected override Quaternion CalculateRotation(Vector2 direction, Vector2 desiredMovement) =>
        direction == Vector2.Zero || Owner.DrivingSpeed() <= 0
            ? Transform.Rotation
            : BaseRotation(IsReversing(direction) ? -direction : direction);

    protected override void ProcessDirection()
    {
        if (Direction == Vector2.Zero)
            Owner.Command(new AnimationMoveCommand(0));
        else if (Owner.DrivingSpeed() is > 0 and var speed)
            Advance(speed);
    }

    private bool IsReversing(Vector2 input) =>
        Vector2.Dot(Transform.Forward.XZ, input.Normalized)
        < Owner.GetTransportSteeringInfoComponent().DotBackwardsMovementThreshold;
}
