namespace Systems;

/// <summary>A line segment with a radius, as a ray cast sweeps it.</summary>
internal readonly record struct ThickSegment(Vector3 Start, Vector3 End, float Radius)
{
    public GroundRect Area =>
        new(Vector3.Min(Start, End).XZ - new Vector2(Radius), Vector3.Max(Start, End).XZ + new Vector2(Radius));

    public bool Hits(in BoundElement element) =>
        element.IsCircle
            ? EntersSphere(element.CenterInWorld, element.Radius)
            : CrossesBox(element.CenterInWorld, element.Extents);

    /// <summary>A segment that starts inside the sphere does not enter it.</summary>
    public bool EntersSphere(Vector3 center, float radius)
    {
        var path = End - Start;
        var offset = Start - center;
        var reach = radius + Radius;
        var along = Vector3.Dot(offset, path);
        var discriminant = along * along - path.LengthSquared() * (offset.LengthSquared() - reach * reach);
        return discriminant >= 0 && (-along - MathF.Sqrt(discriminant)) / path.LengthSquared() is >= 0 and <= 1;
    }

    private bool CrossesBox(Vector3 center, Vector3 extents)
    {
        var grown = extents + new Vector3(Radius);
        var path = End - Start;
        var (low, high) = ((center - grown - Start) / path, (center + grown - Start) / path);
        var (enter, leave) = (Vector3.Min(low, high), Vector3.Max(low, high));

        // An axis along which the segment slides on a face gives NaN, and limits nothing.
        var lastEntry = float.MaxNumber(enter.X, float.MaxNumber(enter.Y, enter.Z));
        var firstExit = float.MinNumber(leave.X, float.MinNumber(leave.Y, leave.Z));
        return lastEntry <= 1 && firstExit >= 0 && lastEntry <= firstExit;
    }
}
