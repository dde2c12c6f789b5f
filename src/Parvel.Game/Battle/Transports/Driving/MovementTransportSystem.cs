namespace Systems;

/// <summary>Drives the transport that the local hero steers: along its own axis, turning toward the move control.</summary>
/// <remarks>
/// The ground is found under the driver's seat, as a hero's feet find it, but the whole body must have room as well:
/// its footprint from flank to flank and from tail to nose, and the seat. A stride that would take more of it into a
/// wall, a building or a rail than stands there already slides along what is in the way, as a hero does, or is not
/// made; a turn that would do so swings about a corner or an end of the body instead of its middle, or is not made. Any
/// move that takes no more of the body in is made, so a transport set down against a wall can always turn and drive off.
/// </remarks>
public sealed class MovementTransportSystem : MovementBaseSystem
{
    /// <summary>The points of the footprint that are tested lie this far apart, half a cell of the path grid.</summary>
    private const float BodyStep = 0.25f;

    /// <summary>
    /// The footprint is tested this far inside its edges: the walkable ground already keeps a hero's girth clear of a
    /// wall, and a body may come as near to it as a hero's side does.
    /// </summary>
    private const float Inset = 0.25f;

    /// <summary>
    /// What a body caught lies at least this far to one side of the body's middle when only that side caught it, and
    /// it may step off sideways: a row of blocked points across the whole nose lies about the middle.
    /// </summary>
    private const float OneSided = 0.2f;

    /// <summary>Where, in the body's own frame, a blocked turn may swing about instead: its corners, nose and tail.</summary>
    private static readonly Vector2[] Pivots = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1), new(0, 1), new(0, -1)];

    private Vector3? defaultOffset;

    /// <summary>The ground is tested under the driver's seat rather than under the transport's middle.</summary>
    protected override Vector3 GroundProbe => Transform.Rotation * Seat;

    private Vector3 Seat =>
        defaultOffset ??= Owner
            .GetSnapCharacterPointsComponent()
            .points.Single(seat => seat.Identifier == AbilityTypeIdentifierMap.TransportSteeringWheel)
            .Offset.AsVector.WithY(0);

    public override void UpdateLocal()
    {
        var start = Transform.Position;
        ProcessDirection();
        var turned = CalculateRotation(Direction, CachedDesiredMovement);
        if (turned.IsNear(Transform.Rotation))
            return;

        // A swing about a corner moves the middle too, so it has only what the stride left; where that is too little,
        // the swing is made in place of the stride, as a body held along a wall turns off it before it drives on.
        var (end, reach) = (Transform.Position, Owner.DrivingSpeed() * Time.Delta);
        if (Turn(turned, reach - (end - start).WithY(0).Length()))
            return;
        Transform.SetPosition(start);
        if (!Turn(turned, reach))
            Transform.SetPosition(end);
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

    /// <summary>
    /// The seat's stride, if the body has room at its end. Else the body's slide along what stopped it, or, where that
    /// is a corner met head-on, along one of the grid's rows or columns, whichever goes farthest the stride's way; and
    /// where none goes that way, a body that caught something by one side only steps off it sideways, as a hero's
    /// shoulder slips off a corner.
    /// </summary>
    protected override bool TryStride(Vector3 from, Vector3 to, out Vector3 walkable)
    {
        var rotation = Transform.Rotation;
        var room = Overlap(from, rotation);
        if (!base.TryStride(from, to, out walkable))
            return false;
        if (Overlap(walkable, rotation) <= room)
            return true;

        Test(walkable, rotation, findWayOut: true, out var outward, out var caught);
        outward = outward.WithY(0).Normalized;
        var step = (to - from).WithY(0);
        var slide = step - outward * MathF.Min(0, Vector3.Dot(step, outward));
        var (across, along) = (Vector3.UnitX, Vector3.UnitZ);
        if (Grid is { } grid)
            (across, along) = (
                Vector3.TransformNormal(Vector3.UnitX, grid.Matrix).Normalized,
                Vector3.TransformNormal(Vector3.UnitZ, grid.Matrix).Normalized
            );

        var (best, progress) = (from, Maths.Epsilon);
        foreach (
            var way in (ReadOnlySpan<Vector3>)
                [
                    slide,
                    across * Vector3.Dot(slide, across),
                    along * Vector3.Dot(slide, along),
                    across * Vector3.Dot(step, across),
                    along * Vector3.Dot(step, along),
                ]
        )
        {
            if (
                Vector3.Dot(way, step) > progress
                && base.TryStride(from, from + way, out var slid)
                && Vector3.Dot(slid - from, step) > progress
                && Overlap(slid, rotation) <= room
            )
                (best, progress) = (slid, Vector3.Dot(slid - from, step));
        }

        walkable = best;
        if (progress > Maths.Epsilon)
            return true;

        // Off to the side of the stride, away from the middle of what the body caught.
        var aside = walkable - caught;
        aside = (aside - step.Normalized * Vector3.Dot(aside, step.Normalized)).WithY(0);
        if (
            aside.Length() > OneSided
            && base.TryStride(from, from + aside.Normalized * step.Length(), out var stepped)
            && Overlap(stepped, rotation) <= room
        )
        {
            walkable = stepped;
            return true;
        }

        return false;
    }

    /// <summary>
    /// Turns about the middle where the body has room for that; else about the first corner or end that keeps it
    /// clear, the middle moving no farther than the frame's stride left it to go, on the ground as a stride is; else
    /// not at all.
    /// </summary>
    /// <returns>Whether it turned.</returns>
    private bool Turn(Quaternion turned, float reach)
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        var room = Overlap(position, rotation);
        if (Overlap(position, turned) <= room)
        {
            Transform.SetRotation(turned);
            return true;
        }

        if (reach <= Maths.Epsilon)
            return false;

        var (length, middle) = Along;
        var half = new Vector2(Width, length) / 2;
        foreach (var corner in Pivots)
        {
            var pivot = new Vector3(corner.X * half.X, 0, middle + corner.Y * half.Y);
            var swing = Quaternion.RotateTowards(rotation, turned, reach / pivot.Length() * Maths.RadToDeg);
            var moved = position + rotation * pivot - swing * pivot;
            if (
                TryStride(position, rotation * Seat, moved, swing * Seat, out var grounded)
                && Overlap(grounded, swing) <= room
            )
            {
                Transform.SetPosition(grounded);
                Transform.SetRotation(swing);
                return true;
            }
        }

        return false;
    }

    private float Width => Owner.GetSizeComponent()?.Width ?? 0;

    /// <summary>
    /// The body's length, and how far ahead of the transport's middle the middle of it lies: a horse's muzzle reaches
    /// further ahead than the cart's tail behind, and further yet once the horse has grown.
    /// </summary>
    private (float Length, float Middle) Along
    {
        get
        {
            var steering = Owner.GetTransportSteeringInfoComponent();
            var growth = Owner.HasGrown() ? steering.Growth : 0;
            return (steering.Length + growth, steering.Ahead + growth / 2);
        }
    }

    /// <summary>
    /// How many of the tested points of the body, stood at a place and turned so, are where nobody may walk: a row of
    /// them every <see cref="BodyStep"/> across the footprint, and the driver's seat.
    /// </summary>
    private int Overlap(Vector3 position, Quaternion rotation) =>
        Test(position, rotation, findWayOut: false, out _, out _);

    /// <param name="away">The sum of the ways out of the blocked ground round each blocked point, if asked for.</param>
    /// <param name="caught">The middle of the blocked points of the footprint.</param>
    private int Test(Vector3 position, Quaternion rotation, bool findWayOut, out Vector3 away, out Vector3 caught)
    {
        (away, caught) = (Vector3.Zero, position);
        var sum = Vector3.Zero;
        var blocked = IsBlocked(position + rotation * Seat) ? 1 : 0;
        var inFootprint = 0;
        var (length, middle) = Along;
        var (across, along) = (Math.Max(0, Width - 2 * Inset), Math.Max(0, length - 2 * Inset));
        var (columns, rows) = ((int)MathF.Ceiling(across / BodyStep), (int)MathF.Ceiling(along / BodyStep));
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var local = new Vector3(
                    columns == 0 ? 0 : across * ((float)column / columns - 0.5f),
                    0,
                    middle + (rows == 0 ? 0 : along * ((float)row / rows - 0.5f))
                );
                var point = position + rotation * local;
                if (!IsBlocked(point))
                    continue;

                (sum, inFootprint) = (sum + point, inFootprint + 1);
                if (findWayOut)
                    away += Grid!.OpenWay(point, NodeFilter.Walkable);
            }
        }

        if (inFootprint > 0)
            caught = sum / inFootprint;
        return blocked + inFootprint;
    }

    private bool IsBlocked(Vector3 point) => Grid?.IsLineClear(point, point, NodeFilter.Walkable) is false;

    private bool IsReversing(Vector2 input) =>
        Vector2.Dot(Transform.Forward.XZ, input.Normalized)
        < Owner.GetTransportSteeringInfoComponent().DotBackwardsMovementThreshold;
}
