namespace Systems;

/// <summary>What can be seen from a point of the ground within an angle, in degrees, around a direction.</summary>
public readonly record struct ViewCone(Vector2 Origin, Vector2 Forward, float Angle)
{
    private const float FullTurnTolerance = 0.001f;

    /// <summary>Whether any of the entity's bound elements is in view. An angle of 0 or 360 sees all around.</summary>
    public bool CheckDirection(EntityRef entity)
    {
        if (Math.Abs(Angle % 360) < FullTurnTolerance)
            return true;

        foreach (var element in entity.GetBoundHolderComponent()?.BoundComponents ?? [])
        {
            var center = element.CenterInWorld.AsNumericsVector2;
            if (
                element.IsCircle
                    ? IsSphereInView(center, element.Radius)
                    : IsSquareInView(center, element.Extents.AsNumericsVector2)
            )
                return true;
        }

        return false;
    }

    public bool IsPointInView(Vector2 point) => IsSphereInView(point, radius: 0);

    public bool IsSphereInView(Vector2 center, float radius)
    {
        var offset = center - Origin;
        // The angle is taken the short way round: raw headings put a target just across the -X axis from the facing
        // nearly a full turn away, and it would never be seen.
        return Vector2.Angle(Forward, offset) <= Angle / 2 + MathF.Atan2(radius, offset.Length()) * Maths.RadToDeg;
    }

    /// <summary>Samples the centre, the corners and the points halfway to them.</summary>
    public bool IsSquareInView(Vector2 center, Vector2 extents)
    {
        foreach (var share in (ReadOnlySpan<float>)[0, -1, 1, -0.5f, 0.5f])
        {
            if (IsPointInView(center + extents * share) || IsPointInView(center + extents.WithY(-extents.Y) * share))
                return true;
        }

        return false;
    }
}
