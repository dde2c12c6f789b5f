/*
 * Tests positions against the three kinds of action point. Covers takes a world position, undoes
 * the entity's position and then its rotation, and hands the result to CheckPoint, which picks the
 * test for the kind. CenterIn goes the other way, from the entity's frame to the world. The
 * entity's scale plays no part in either.
 */
namespace Components;

/// <summary>Tells whether a position lies in an action point.</summary>
public static class ActionPointExtension
{
    /// <param name="relativePosition">In the frame of the point's entity.</param>
    public static bool CheckPoint(this ActionPoint point, Vector3 relativePosition) =>
        point switch
        {
            CircleActionPint circle => Contains(circle, relativePosition),
            RectActionPoint rect => Contains(rect, relativePosition),
            RectArrayPoint array => AnyContains(array.Rect, relativePosition),
            _ => throw new NotSupportedException($"Undefined type of ActionPoint '{point.GetType().Name}'"),
        };

    /// <summary>Whether a place in the world lies in this point of the entity.</summary>
    public static bool Covers(this ActionPoint point, TransformComponent frame, Vector3 place) =>
        point.CheckPoint(Quaternion.Inverse(frame.Rotation) * (place - frame.Position));

    public static Vector3 CenterIn(this ActionPoint point, TransformComponent frame) =>
        frame.Position + frame.Rotation * point.Center.AsVector;

    /// <summary>
    /// Height counts too, so the area is a sphere.
    /// </summary>
    private static bool Contains(CircleActionPint circle, Vector3 position) =>
        circle.Radius < float.Epsilon
        || Vector3.DistanceSquared(position, circle.Center) <= circle.Radius * circle.Radius;

    /// <summary>
    /// Extents are half sizes. With the centre at 0 and extents (2, 0, 1), the position (1.5, 9,
    /// -1) is inside: Y has no limit and Z lies on the edge.
    /// </summary>
    private static bool Contains(RectActionPoint rect, Vector3 position)
    {
        var offset = Vector3.Abs(position - rect.Center.AsVector);
        return Within(offset.X, rect.Extents.X) && Within(offset.Y, rect.Extents.Y) && Within(offset.Z, rect.Extents.Z);
    }

    /// <summary>
    /// A null array arrives as an empty span and contains nothing. The array point's own Center is
    /// not used.
    /// </summary>
    private static bool AnyContains(ReadOnlySpan<RectActionPoint> rects, Vector3 position)
    {
        foreach (var rect in rects)
        {
            if (Contains(rect, position))
                return true;
        }

        return false;
    }

    private static bool Within(float offset, float extent) => extent <= float.Epsilon || offset <= extent;
}
