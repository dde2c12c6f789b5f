/*
 * Carries two floats for serialization and converts them to and from System.Numerics vectors. The
 * arithmetic operators compute on Vector2 and come back through the implicit conversion, while
 * Dot, LengthSquared and Length work on the fields directly. Equality compares both fields without
 * a tolerance, and the hash is built from the same two.
 */
using System.Numerics;

namespace QOVAFramework.Core;

/// <summary>A vector on the ground plane as it travels: its Y is the world's Z.</summary>
public struct Vector2Serialize(float x, float y) : IEquatable<Vector2Serialize>
{
    [Field(0)]
    public float X = x;

    [Field(1)]
    public float Y = y;

    public Vector2Serialize(Vector2 vector)
        : this(vector.X, vector.Y) { }

    /// <summary>Projects a world vector onto the ground.</summary>
    public Vector2Serialize(Vector3 vector)
        : this(vector.X, vector.Z) { }

    public static Vector2Serialize Zero => default;
    public static Vector2Serialize One => new(1, 1);

    public readonly Vector2 AsVector => new(X, Y);
    public readonly Vector2 AsNumericsVector => AsVector;
    /// <summary>
    /// Puts Y back into Z at height 0, so the height of a projected vector is lost: (3, 7, 4)
    /// becomes (3, 4) and returns as (3, 0, 4).
    /// </summary>
    public readonly Vector3 AsNumericsVector3 => new(X, 0, Y);

    public static implicit operator Vector2(Vector2Serialize vector) => vector.AsVector;

    public static implicit operator Vector2Serialize(Vector2 vector) => new(vector);

    public static Vector2Serialize operator +(Vector2Serialize a, Vector2Serialize b) => a.AsVector + b.AsVector;

    public static Vector2Serialize operator -(Vector2Serialize a, Vector2Serialize b) => a.AsVector - b.AsVector;

    public static Vector2Serialize operator *(Vector2Serialize vector, float factor) => vector.AsVector * factor;

    public static Vector2Serialize operator /(Vector2Serialize vector, float divisor) => vector.AsVector / divisor;

    public static float Dot(Vector2Serialize a, Vector2Serialize b) => a.X * b.X + a.Y * b.Y;

    public readonly float Length() => MathF.Sqrt(LengthSquared());

    /// <summary>
    /// Takes no root, which is enough for comparing lengths: (3, 4) gives 9 + 16 = 25, where Length
    /// gives 5.
    /// </summary>
    public readonly float LengthSquared() => Dot(this, this);

    public readonly bool Equals(Vector2Serialize other) => X.Equals(other.X) && Y.Equals(other.Y);

    public override readonly bool Equals(object? obj) => obj is Vector2Serialize other && Equals(other);

    public override readonly int GetHashCode() => unchecked(Y.GetHashCode() - 1521134295 * X.GetHashCode() - 393098621);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
