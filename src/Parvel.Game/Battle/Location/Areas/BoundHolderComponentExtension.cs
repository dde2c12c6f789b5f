namespace Components;

/// <summary>Finds the point of an entity that an attacker or a walker should aim for.</summary>
public static class BoundHolderComponentExtension
{
    /// <summary>Where the server last said the entity was; for one that is not synchronised, where it stands.</summary>
    public static Vector3 GetSyncPosition(this EntityRef target) =>
        target.TryGetQovaComponent(out SyncTransformComponent? synced)
            ? synced.Position.AsNumericsVector3
            : target.GetTransformComponent()?.Position ?? default;

    public static bool IsInside(this in BoundElement element, Vector3 center, Vector3 position)
    {
        var offset = position - center;
        return element.IsCircle
            ? offset.LengthSquared() <= element.Radius * element.Radius
            : Math.Abs(offset.X) <= element.Extents.X && Math.Abs(offset.Z) <= element.Extents.Z;
    }

    /// <summary>
    /// The offset on the ground from the element's centre to its outline, in a unit direction: for a box, on the side
    /// that the direction leaves by, the other coordinate being the direction's own times the extent.
    /// </summary>
    public static Vector3 GetPointOnBound(this in BoundElement element, Vector3 direction)
    {
        if (element.IsCircle)
            return new Vector3(direction.X * element.Radius, 0, direction.Z * element.Radius);

        var (x, z) = (element.Extents.X, element.Extents.Z);
        if (direction.X == 0 || x == 0)
            return new Vector3(0, 0, z * Math.Sign(direction.Z));

        // The slopes are compared without their signs: compared with them, a direction whose x and z differ in sign
        // always took the side along x, and put the point as far as the extent along x outside the box.
        var (box, slope) = (z / x, Math.Abs(direction.Z / direction.X));
        if (box > slope)
            return new Vector3(x * Math.Sign(direction.X), 0, direction.Z * x);
        if (box < slope)
            return new Vector3(direction.X * z, 0, z * Math.Sign(direction.Z));
        return new Vector3(x * Math.Sign(direction.X), 0, z * Math.Sign(direction.Z));
    }

    /// <summary>
    /// The point of the target's outline nearest to <paramref name="position"/>, at that height, or the position itself when
    /// it is inside. One direction serves all elements: the given one, else that from the first element's centre.
    /// </summary>
    public static Vector3 GetNearestPoint(this EntityRef target, Vector3 position, Vector3? direction = null)
    {
        var nearest = target.GetSyncPosition();
        if (direction == Vector3.Zero || !target.TryGetQovaComponent(out BoundHolderComponent? bounds))
            return nearest;

        var best = float.PositiveInfinity;
        foreach (ref readonly var element in bounds.BoundComponents.AsSpan())
        {
            var center = element.CenterInWorld.AsVector.WithY(position.Y);
            if (element.IsInside(center, position))
                return position;

            direction ??= (position - center).Normalized;
            var candidate = center + element.GetPointOnBound(direction.Value);
            var distance = Vector3.DistanceSquared(candidate, position);
            if (distance < best)
                (nearest, best) = (candidate, distance);
        }

        return nearest;
    }
}
