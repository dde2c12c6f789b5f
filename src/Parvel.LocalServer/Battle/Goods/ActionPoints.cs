namespace Parvel.LocalServer;

/// <summary>The server's test of whether a hero stands where an action can be used.</summary>
public static class ActionPoints
{
    // A client's hero is a little ahead of the last position that it has reported.
    private const float LagTolerance = 1.5f;

    /// <summary>Whether the target offers this ability's action, and the hero is in that point or all but.</summary>
    public static bool IsAtActionPoint(this EntityRef hero, EntityRef ability, EntityRef target)
    {
        var type = ability.GetAbilityType();
        if (
            !target.IsAlive()
            || target.ContainsMask<ScheduledForDestructionTagComponent>()
            || target.GetActionPointsComponent() is not { Points: { } points } actions
            || !points.TryGetValue(type, out var point)
            || !actions.IsEnable(type)
        )
            return false;

        var frame = target.GetTransformComponent();
        return point is RectArrayPoint { Rect: { } rects }
            ? Array.Exists(rects, rect => IsNear(hero, rect, frame))
            : IsNear(hero, point, frame);
    }

    private static bool IsNear(EntityRef hero, ActionPoint point, TransformComponent frame) =>
        point.Covers(frame, Vector3.MoveTowards(hero.Position, point.CenterIn(frame), LagTolerance));
}
