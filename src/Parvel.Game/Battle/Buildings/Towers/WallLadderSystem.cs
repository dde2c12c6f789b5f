namespace Systems;

/// <summary>
/// The ladder takes a hero of its side over the wall. The first two boxes of its climbing point stand at its feet: a hero
/// who climbs from near one comes down in the middle of the other, facing away from the wall. Any further boxes only
/// widen the ground that a climb is taken from.
/// </summary>
public sealed class WallLadderSystem : BaseSystem, IServerSide
{
    private const int Climb = AbilityTypeIdentifierMap.InteractLadderPlace;

    /// <summary>Where a hero who climbs from near a place comes down.</summary>
    /// <returns>False for a ladder whose climbing point has not two feet.</returns>
    public bool TryFindOtherFoot(Vector3 from, out Vector3 foot, out float yaw)
    {
        (foot, yaw) = (default, 0);
        var points = Owner.GetActionPointsComponent()?.Points;
        if (
            points is null
            || !points.TryGetValue(Climb, out var point)
            || point is not RectArrayPoint { Rect: [var one, var other, ..] }
        )
            return false;

        var frame = Owner.GetTransformComponent();
        var (a, b) = (one.CenterIn(frame), other.CenterIn(frame));
        var (near, far) = Vector3.DistanceSquared(from, a) <= Vector3.DistanceSquared(from, b) ? (a, b) : (b, a);
        (foot, yaw) = (far, (far - near).WithY(0).Yaw);
        return true;
    }
}
