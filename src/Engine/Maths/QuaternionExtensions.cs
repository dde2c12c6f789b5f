using System.Numerics;

namespace Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; in <c>a * b</c>, b applies first.</summary>
public static class QuaternionExtensions
{
    private const float SameRotationDot = 0.999999f;

    // Beyond this sine of the pitch, yaw and roll share an axis and only their sum can be recovered.
    private const float PoleSine = 0.9999995f;

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll as x, y and z, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
                var pitch = MathF.Atan2(-m.M32, float.Hypot(m.M31, m.M33));
                return MathF.Abs(m.M32) < PoleSine
                    ? new(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)))
                    : new(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0);
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == default
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Turns +Z to the direction; a zero direction gives the identity.</summary>
        public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.UnitY);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == default)
                return FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
            );
        }

        public static Quaternion FromTo(Vector3 from, Vector3 to) =>
            AngleAxis(Vector3.Angle(from, to), Vector3Extensions.TurnAxis(from, to));

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Lerp(from, to, Maths.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Angle(from, to);
            return angle <= maxDegrees || angle == 0 ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }

        /// <summary>Equality that forgives rounding, and the sign that does not change a rotation.</summary>
        public bool IsNear(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) > SameRotationDot;
    }

    // Rounding can leave a zero angle just below zero, which must not read back as 359.99997.
    private static float Wrap(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadToDeg, 360);
}
