using System.Numerics;

namespace Engine;

/// <summary>Directions and helpers for the screen (y up) and for ground positions (x, z).</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => -Vector2.UnitY;
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => -Vector2.UnitX;

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > Maths.Epsilon and var length ? vector / length : default;

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) =>
            Vector2.Lerp(from, to, Maths.Clamp01(t));

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
            Vector3.MoveTowards(current.WithZ(0), target.WithZ(0), maxDistance).XY;

        public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(SignedAngle(from, to));

        /// <summary>Positive counter-clockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Maths.RadToDeg;

        /// <summary>The world position (x, height, y).</summary>
        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 WithX(float x) => vector with { X = x };

        public Vector2 WithY(float y) => vector with { Y = y };

        /// <summary>Equality that forgives rounding.</summary>
        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < Maths.Epsilon * Maths.Epsilon;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}
