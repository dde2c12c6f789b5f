using System.Numerics;

namespace Engine;

/// <summary>Directions and helpers for world space: Y up, +Z forward, +X right.</summary>
public static class Vector3Extensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>Zero for a vector too short to have a direction, where <c>Normalize</c> would give NaN.</summary>
        public Vector3 Normalized => vector.Length() is > Maths.Epsilon and var length ? vector / length : default;

        /// <summary>The position on the ground.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The heading in [0, 360): +Z is 0 and +X is 90.</summary>
        public float Yaw => Maths.Repeat(MathF.Atan2(vector.X, vector.Z) * Maths.RadToDeg, 360);

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) =>
            Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxDistance || distance == 0
                ? target
                : current + (target - current) * (maxDistance / distance);
        }

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Angle(from, to) : Angle(from, to);

        public static Vector3 Project(Vector3 value, Vector3 onto) =>
            onto.Normalized * Vector3.Dot(value, onto.Normalized);

        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Project(value, normal);

        /// <summary>Turns the direction and blends the length. Opposite vectors pass through a perpendicular.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            t = Maths.Clamp01(t);
            if (from.Normalized == default || to.Normalized == default)
                return Vector3.Lerp(from, to, t);
            var turn = Quaternion.AngleAxis(Angle(from, to) * t, TurnAxis(from, to));
            return turn * from.Normalized * float.Lerp(from.Length(), to.Length(), t);
        }

        /// <summary>Turns toward the target's direction by at most the given angle, keeping the length.</summary>
        public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxDegrees) =>
            Quaternion.AngleAxis(MathF.Min(Angle(current, target), maxDegrees), TurnAxis(current, target)) * current;

        public static Vector3 SmoothDamp(
            Vector3 current,
            Vector3 target,
            ref Vector3 velocity,
            float smoothTime,
            float deltaSeconds
        ) =>
            new(
                Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaSeconds),
                Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaSeconds),
                Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaSeconds)
            );

        /// <summary>Equality that forgives rounding.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Maths.Epsilon * Maths.Epsilon;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };
    }

    /// <summary>The unit axis that turns one direction to another; for parallel ones, as near to vertical as can be.</summary>
    internal static Vector3 TurnAxis(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        if (axis == default)
            axis = ProjectOnPlane(Vector3.UnitY, from).Normalized;
        return axis == default ? Vector3.UnitX : axis;
    }
}
