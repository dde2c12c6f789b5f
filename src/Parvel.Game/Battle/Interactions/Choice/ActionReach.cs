namespace Systems;

/// <summary>Whether a hero stands where it can use an action on an entity. Client and server judge alike.</summary>
public static class ActionReach
{
    public static bool TryGetRadius(EntityRef hero, EntityRef ability, out float radius)
    {
        if (!ability.TryGetAmount(CountersMap.RadiusAbility, out radius))
            return false;

        radius = hero.GetModifiedValue(CountersMap.RadiusAbility, radius, ability);
        return true;
    }

    /// <summary>The hero is inside the point and, if the ability has a radius, that near to the point's centre.</summary>
    public static bool CheckDistance(EntityRef hero, EntityRef ability, ActionPoint point, TransformComponent frame) =>
        CheckDistance(hero, ability, point, frame, hero.WorldPosition);

    /// <summary>The same, for the hero as if it stood at <paramref name="position"/>.</summary>
    public static bool CheckDistance(
        EntityRef hero,
        EntityRef ability,
        ActionPoint point,
        TransformComponent frame,
        Vector3 position
    )
    {
        if (!point.Covers(frame, position))
            return false;
        if (!TryGetRadius(hero, ability, out var radius))
            return true;

        var distanceSquared = point is RectArrayPoint array
            ? NearestSquared(array, frame, position, float.MaxValue)
            : Vector3.DistanceSquared(point.CenterIn(frame), position);
        return distanceSquared <= radius * radius;
    }

    /// <summary>The squared distance to a point's centre, taken to lie on the ground.</summary>
    public static float GroundedSquared(ActionPoint point, TransformComponent frame, Vector3 position) =>
        Vector3.DistanceSquared(point.CenterIn(frame).WithY(0), position);

    public static float NearestSquared(RectArrayPoint array, TransformComponent frame, Vector3 position, float limit)
    {
        foreach (var rect in array.Rect.AsSpan())
            limit = Math.Min(limit, GroundedSquared(rect, frame, position));
        return limit;
    }
}
