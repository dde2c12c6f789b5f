using NetTopologySuite.Geometries;

namespace Systems;

/// <summary>A rectangle of the ground plane, borders included.</summary>
internal readonly record struct GroundRect(Vector2 Min, Vector2 Max)
{
    /// <summary>Negative extents count as 0.</summary>
    public static GroundRect Around(Vector2 center, Vector2 extents)
    {
        extents = Vector2.Max(extents, Vector2.Zero);
        return new GroundRect(center - extents, center + extents);
    }

    public static GroundRect Of(in BoundElement element) =>
        new(element.Min.AsNumericsVector2, element.Max.AsNumericsVector2);

    public bool Meets(GroundRect other) =>
        Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Whether any element meets this rectangle. A circle counts as the square around it.</summary>
    public bool Meets(BoundHolderComponent bounds)
    {
        foreach (ref readonly var element in bounds.BoundComponents.AsSpan())
        {
            if (
                Meets(
                    element.IsCircle
                        ? Around(element.CenterInWorld.AsNumericsVector2, new Vector2(element.Radius))
                        : Of(element)
                )
            )
                return true;
        }

        return false;
    }

    public Envelope ToEnvelope() => new(Min.X, Max.X, Min.Y, Max.Y);
}
