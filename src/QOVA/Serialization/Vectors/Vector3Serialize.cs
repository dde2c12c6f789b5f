/*
 * Carries three floats for serialization and converts them to and from System.Numerics vectors,
 * which do the arithmetic, Min and Max. Results return through the implicit conversion. Length,
 * normalizing and clamping build on sqrMagnitude, and equality goes through Near, field by field.
 */
using System.Numerics;

namespace QOVAFramework.Core;

/// <summary>A position, direction or extent as it travels. Y is up.</summary>
public struct Vector3Serialize(float x, float y, float z) : IEquatable<Vector3Serialize>
{
    private const double Tolerance = 1e-4;

    [Field(0)]
    public float X = x;

    [Field(1)]
    public float Y = y;

    [Field(2)]
    public float Z = z;

    public Vector3Serialize(Vector3 vector)
        : this(vector.X, vector.Y, vector.Z) { }

    /// <summary>
    /// Ground Y becomes Z and the height is 0: (3, 4) gives (3, 0, 4).
    /// </summary>
    public Vector3Serialize(Vector2Serialize ground)
        : this(ground.X, 0, ground.Y) { }

    public static Vector3Serialize Zero => default;
    public static Vector3Serialize One => new(1, 1, 1);

    public readonly Vector3 AsVector => new(X, Y, Z);
    public readonly Vector3 AsNumericsVector => AsVector;
    public readonly Vector2 AsNumericsVector2 => new(X, Z);
    public readonly float sqrMagnitude => X * X + Y * Y + Z * Z;
    public readonly float magnitude => MathF.Sqrt(sqrMagnitude);

    /// <summary>The unit vector; not a number for the zero vector.</summary>
    public readonly Vector3Serialize Normalize => this / magnitude;

    public static implicit operator Vector3(Vector3Serialize vector) => vector.AsVector;

    public static implicit operator Vector3Serialize(Vector3 vector) => new(vector);

    public static Vector3Serialize operator +(Vector3Serialize a, Vector3Serialize b) => a.AsVector + b.AsVector;

    public static Vector3Serialize operator -(Vector3Serialize a, Vector3Serialize b) => a.AsVector - b.AsVector;

    public static Vector3Serialize operator *(Vector3Serialize vector, float factor) => vector.AsVector * factor;

    public static Vector3Serialize operator /(Vector3Serialize vector, float divisor) => vector.AsVector / divisor;

    /// <summary>
    /// Works on each axis separately, so the result can be neither argument: (1, 5, 0) and (2, 3,
    /// 4) give (1, 3, 0).
    /// </summary>
    public static Vector3Serialize Min(Vector3Serialize lhs, Vector3Serialize rhs) => Vector3.Min(lhs, rhs);

    public static Vector3Serialize Max(Vector3Serialize lhs, Vector3Serialize rhs) => Vector3.Max(lhs, rhs);

    public void SetVector3Serialize(Vector3 vector) => this = vector;

    /// <summary>
    /// Compares squares, so a vector within the limit returns unchanged without a root; the zero
    /// vector takes this way too and is not divided by its zero length. With a limit of 2, (3, 4,
    /// 0) has 4 &lt; 25, so (0.6, 0.8, 0) is scaled to (1.2, 1.6, 0).
    /// </summary>
    public readonly Vector3Serialize ClampMagnitude(float maxLength) =>
        (double)maxLength * maxLength >= sqrMagnitude ? this : Normalize * maxLength;

    /// <summary>Equal within a tolerance, which the hash code does not follow: do not key a table by a vector.</summary>
    public readonly bool Equals(Vector3Serialize other) => Near(X, other.X) && Near(Y, other.Y) && Near(Z, other.Z);

    public override readonly bool Equals(object? obj) => obj is Vector3Serialize other && Equals(other);

    public override readonly int GetHashCode() =>
        unchecked(Z.GetHashCode() - 2087829359 * X.GetHashCode() - 1521134295 * Y.GetHashCode() + 934029912);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");

    /// <summary>
    /// The bound itself is excluded, and NaN is near nothing, itself included. Nearness does not
    /// chain: 0 is near 0.00006 and that is near 0.00012, but 0 is not near 0.00012.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < Tolerance;
}
