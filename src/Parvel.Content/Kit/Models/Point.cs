namespace Parvel.Content;

/// <summary>A position that can be written as a bare <c>(x, y, z)</c>.</summary>
public readonly record struct Point(float X, float Y, float Z)
{
    public static implicit operator Point((float X, float Y, float Z) tuple) => new(tuple.X, tuple.Y, tuple.Z);

    public static implicit operator Point(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(Point point) => new(point.X, point.Y, point.Z);
}
