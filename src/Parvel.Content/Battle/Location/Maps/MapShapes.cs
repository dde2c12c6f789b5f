namespace Parvel.Content;

/// <summary>A place on the ground, and the way that what stands there faces.</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public Vector3 Position => new(X, 0, Z);

    public Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>Its twin at the other end of the map.</summary>
    public Spot Mirrored => new(-X, Z, -Yaw);

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, new Vector2(X, Z));
}

/// <summary>The ground round a spot that something stands on, as a disc that holds all of it.</summary>
public readonly record struct Plot(Spot Spot, float Radius)
{
    public bool Holds(Vector2 point) => Spot.DistanceTo(point) < Radius;
}

/// <summary>A straight stretch of road or wall.</summary>
public readonly record struct Stretch(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    public Stretch Mirrored => new(From with { X = -From.X }, To with { X = -To.X });

    /// <summary>The stretches that join the points in order.</summary>
    public static IEnumerable<Stretch> Through(params (float X, float Z)[] points) =>
        points.Zip(points.Skip(1), (from, to) => new Stretch(new(from.X, from.Z), new(to.X, to.Z)));

    public Vector2 At(float share) => Vector2.Lerp(From, To, share);

    public float DistanceTo(Vector2 point) =>
        Vector2.Distance(point, At(Maths.Clamp01(Vector2.Dot(point - From, To - From) / (To - From).LengthSquared())));
}
