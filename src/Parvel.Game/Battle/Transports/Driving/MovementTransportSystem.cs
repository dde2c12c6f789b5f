namespace Systems;

/// <summary>Drives the transport that the local hero steers: along its own axis, turning toward the move control.</summary>
public sealed class MovementTransportSystem : MovementBaseSystem
{
    private Vector3? defaultOffset;

    /// <summary>
    /// The offset of the driver's seat from the transport's middle, on the ground: the grid answers at the ground's
    /// height, and a raised seat's height taken off that answer sank the transport into the ground by as much.
    /// </summary>
    private Vector3 Seat =>
        defaultOffset ??= Owner
            .GetSnapCharacterPointsComponent()
            .points.Single(seat => seat.Identifier == AbilityTypeIdentifierMap.TransportSteeringWheel)
            .Offset.AsVector.WithY(0);

    protected override Vector3 CalculateMovement(Vector2 input) =>
        IsReversing(input) ? -Transform.Forward : Transform.Forward;

    protected override Quaternion CalculateRotation(Vector2 direction, Vector2 desiredMovement)
    {
        if (direction == Vector2.Zero || Owner.DrivingSpeed() <= 0)
            return Transform.Rotation;
        return BaseRotation(IsReversing(direction) ? -direction : direction);
    }

    protected override void ProcessDirection()
    {
        if (Direction == Vector2.Zero)
            Owner.Command(new AnimationMoveCommand(0));
        else if (Owner.DrivingSpeed() is > 0 and var speed)
            Advance(speed);
    }

    /// <summary>The walkable check is made where the driver sits, not at the transport's middle.</summary>
    protected override bool TryGetWalkablePosition(Vector3 position, out Vector3 walkable)
    {
        var rotated = Transform.Rotation * Seat;
        var isFound = base.TryGetWalkablePosition(position + rotated, out walkable);
        walkable -= rotated;

        // Found under the seat alone, the ground let a hand cart pushed from behind drive its body through its own
        // palisade and leave its driver on the far side: where the middle would step onto ground where nobody may
        // walk, it goes to the walkable point nearest to that instead, unless it stands on such ground already, as a
        // transport set down beside a wall does.
        if (isFound && !IsWalkable(walkable) && IsWalkable(Transform.Position))
            return base.TryGetWalkablePosition(walkable, out walkable);
        return isFound;
    }

    private bool IsWalkable(Vector3 point) =>
        Owner.World.GetSingleComponent<NavGraphComponent>().Grid?.IsLineClear(point, point, NodeFilter.Walkable)
            is not false;

    private bool IsReversing(Vector2 input) =>
        Vector2.Dot(Transform.Forward.XZ, input.Normalized)
        < Owner.GetTransportSteeringInfoComponent().DotBackwardsMovementThreshold;
}
