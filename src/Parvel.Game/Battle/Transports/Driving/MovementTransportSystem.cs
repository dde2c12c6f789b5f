namespace Systems;

/// <summary>Drives the transport that the local hero steers: along its own axis, turning toward the move control.</summary>
/// <remarks>
/// The ground is found under the driver's seat, but the whole body has to have room: a stride or a turn that would
/// put more of it, from tail to nose and from flank to flank, into a wall or a building is not made, so that a cart stops at a palisade
/// together with its driver. One that already stands partly in something may still move out of it.
/// </remarks>
public sealed class MovementTransportSystem : MovementBaseSystem
{
    /// <summary>How far apart the points along the body are that are tested, under the path grid's cell.</summary>
    private const float BodyStep = 0.25f;

    /// <summary>
    /// The flanks are tested this far inside the body's sides: walkable ground keeps a hero's clearance from a wall, so
    /// the sides may come that much nearer, up to the wall but not into it.
    /// </summary>
    private const float FlankInset = 0.45f;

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

    protected override Quaternion CalculateRotation(Vector2 direction, Vector2 desiredMovement)
    {
        if (direction == Vector2.Zero || Owner.DrivingSpeed() <= 0)
            return Transform.Rotation;

        var turned = BaseRotation(IsReversing(direction) ? -direction : direction);
        var position = Transform.Position;
        return Blocked(position, turned) <= Blocked(position, Transform.Rotation) ? turned : Transform.Rotation;
    }

    protected override bool HasRoom(Vector3 from, Vector3 to) =>
        Blocked(to, Transform.Rotation) <= Blocked(from, Transform.Rotation);

    /// <summary>
    /// How many of the points along the body, from tail to nose, down its middle and down either flank, stand where
    /// nobody may walk.
    /// </summary>
    private int Blocked(Vector3 position, Quaternion rotation)
    {
        var length = Owner.GetTransportSteeringInfoComponent().Length;
        var points = (int)MathF.Ceiling(length / BodyStep);
        var flank = Math.Max(0, (Owner.GetSizeComponent()?.Width ?? 0) / 2 - FlankInset);
        var (axis, across) = (rotation * Vector3.Forward, rotation * Vector3.UnitX);
        var blocked = 0;
        for (var side = -1; side <= 1; side++)
        {
            if (side != 0 && flank == 0)
                continue;

            var line = position + across * (side * flank);
            for (var i = 0; i <= points && points > 0; i++)
            {
                if (!IsOpenGround(line + axis * (length * ((float)i / points - 0.5f))))
                    blocked++;
            }
        }

        return blocked;
    }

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
