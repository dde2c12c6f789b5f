namespace Parvel.LocalServer;

/// <summary>The server's test of whether a hero stands where an action can be used.</summary>
public static class ActionPoints
{
    /// <summary>
    /// A request may leave before the report of the step that took the hero in: a frame's walk at the quickest pace.
    /// </summary>
    private const float LagTolerance = 0.3f;

    /// <summary>
    /// Whether the target offers this ability's action, and the hero stands where its client offers it, or all but.
    /// </summary>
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
            ? Array.Exists(rects, rect => IsNear(hero, ability, point, rect.CenterIn(frame), frame))
            : IsNear(hero, ability, point, point.CenterIn(frame), frame);
    }

    private static bool IsNear(
        EntityRef hero,
        EntityRef ability,
        ActionPoint point,
        Vector3 towards,
        TransformComponent frame
    ) =>
        ActionReach.CheckDistance(
            hero,
            ability,
            point,
            frame,
            Vector3.MoveTowards(hero.Position, towards, LagTolerance)
        );
}
