namespace Utilities;

/// <summary>Euler angles as (pitch, yaw, roll), each within one full turn from 0.</summary>
public static class EulerExtensions
{
    public static Vector3 ToEuler(this Quaternion rotation) => rotation.EulerAngles;

    public static Vector3 ToEulerRad(this Quaternion rotation) => rotation.EulerAngles * Maths.DegToRad;

    public static float NormalizeAngleRad(float angle) => Maths.Repeat(angle, MathF.Tau);

    public static Vector3 NormalizeAnglesRad(Vector3 angles) =>
        new(NormalizeAngleRad(angles.X), NormalizeAngleRad(angles.Y), NormalizeAngleRad(angles.Z));
}
