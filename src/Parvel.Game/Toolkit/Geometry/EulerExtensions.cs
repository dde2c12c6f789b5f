namespace Utilities;

/// <summary>Euler angles as (pitch, yaw, roll), each within one full turn from 0.</summary>
public static class EulerExtensions
{
    private const float RadiansToDegrees = 57.29578f;

    // Past this share of the squared norm the rotation looks straight up or down, where yaw and roll share an axis.
    private const float PoleShare = 0.4995f;

    public static Vector3 ToEuler(this Quaternion rotation) => rotation.ToEulerRad() * RadiansToDegrees;

    public static Vector3 ToEulerRad(this Quaternion rotation)
    {
        var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
        var t = x * w - y * z;
        var n = x * x + y * y + z * z + w * w;
        if (t > PoleShare * n)
            return NormalizeAnglesRad(new(MathF.PI / 2, 2 * MathF.Atan2(y, x), 0));
        if (t < -PoleShare * n)
            return NormalizeAnglesRad(new(-MathF.PI / 2, -2 * MathF.Atan2(y, x), 0));

        var yaw = MathF.Atan2(2 * w * y + 2 * z * x, 1 - 2 * (y * y + x * x));
        var pitch = MathF.Asin(2 * (w * x - y * z));
        var roll = MathF.Atan2(2 * x * y + 2 * w * z, 1 - 2 * (x * x + z * z));
        return NormalizeAnglesRad(new(pitch, yaw, roll));
    }

    public static float NormalizeAngleRad(float angle) => Maths.Repeat(angle, MathF.Tau);

    public static Vector3 NormalizeAnglesRad(Vector3 angles) =>
        new(NormalizeAngleRad(angles.X), NormalizeAngleRad(angles.Y), NormalizeAngleRad(angles.Z));
}
