using System.Numerics;

namespace Engine;

/// <summary>Where particles are born round their emitter, and which way they set off.</summary>
public readonly record struct EmitterShape
{
    private Kind Form { get; init; }
    private Vector3 Size { get; init; }
    private float Spread { get; init; }

    private enum Kind
    {
        Sphere,
        Dome,
        Cone,
        Ring,
        Box,
    }

    /// <summary>Outward in every direction.</summary>
    public static EmitterShape Sphere(float radius = 0) => new() { Form = Kind.Sphere, Size = new Vector3(radius) };

    /// <summary>Outward and never down.</summary>
    public static EmitterShape Dome(float radius = 0) => new() { Form = Kind.Dome, Size = new Vector3(radius) };

    /// <summary>Up from a disc, at most some degrees off the vertical.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new()
        {
            Form = Kind.Cone,
            Size = new Vector3(radius),
            Spread = float.DegreesToRadians(degrees),
        };

    /// <summary>Outward along the ground from the edge of a circle.</summary>
    public static EmitterShape Ring(float radius = 0) => new() { Form = Kind.Ring, Size = new Vector3(radius) };

    /// <summary>Up from anywhere in a box; a negative speed makes rain.</summary>
    public static EmitterShape Box(Vector3 size) => new() { Form = Kind.Box, Size = size };

    internal (Vector3 Position, Vector3 Direction) Pick(Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var outward = new Vector3(sin, 0, cos);
        var t = random.NextSingle();
        switch (Form)
        {
            case Kind.Cone:
                var (away, up) = MathF.SinCos(Spread * MathF.Sqrt(t));
                return (outward * Size * MathF.Sqrt(t), outward * away + Vector3.UnitY * up);
            case Kind.Ring:
                return (outward * Size, outward);
            case Kind.Box:
                var inside = new Vector3(t, random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);
                return (inside * Size, Vector3.UnitY);
            default:
                var height = Form == Kind.Dome ? t : t * 2 - 1;
                var direction = outward * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
                return (direction * Size * MathF.Cbrt(random.NextSingle()), direction);
        }
    }
}
