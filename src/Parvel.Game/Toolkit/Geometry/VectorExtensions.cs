namespace Utilities;

/// <summary>Vector helpers of the battle rules. Angles, projection and stepping are the engine's: see <see cref="Vector3Extensions"/>.</summary>
public static class VectorExtensions
{
    private const float AxisTolerance = 0.000001f;

    /// <summary>The point of the ground plane, lifted to a height.</summary>
    public static Vector3 AsV3(this Vector2 ground, float height = 0) => ground.OnGround(height);

    public static Vector3Serialize AsV3Ser(this Vector2 ground) => ground.OnGround();

    /// <summary>The point as seen from above.</summary>
    public static Vector2 AsV2(this Vector3 point) => point.XZ;

    /// <summary>Whether the value lies between the range's X and Y, both included.</summary>
    public static bool IsInRange(this Vector2 range, float value) => range.X <= value && value <= range.Y;

    /// <summary>A point less than <paramref name="offset"/> away. The distance is uniform, so points crowd towards the centre.</summary>
    public static Vector3 WithRandomHorizontalOffset(this Vector3 point, float offset) =>
        point + (Rng.Source.OnUnitCircle() * (Rng.Source.NextSingle() * offset)).OnGround();

    public static Vector3 ClampMagnitude(this Vector3 vector, float max) => vector.ClampLength(max);

    /// <summary>The direction of the source, else of the fallback, else forward.</summary>
    public static Vector3 NormalizedSafe(this Vector3 source, Vector3 fallback, QOVADebug? logger = null)
    {
        if (source.Length() > Maths.Epsilon)
            return source.Normalized;
        if (fallback.Length() > Maths.Epsilon)
            return fallback.Normalized;

        logger?.LogError("Both source and fallback vectors are zero! Using Vector3.UnitZ instead", source);
        return Vector3.UnitZ;
    }

    /// <summary>The shortest rotation that turns the forward axis from one point towards another.</summary>
    public static Quaternion LookAt(Vector3 sourcePoint, Vector3 destPoint)
    {
        var direction = (destPoint - sourcePoint).Normalized;
        if (Math.Abs(direction.Z + 1) < AxisTolerance)
            return new Quaternion(0, 1, 0, 0);
        // A point on the source itself gives no turn: about a zero axis it gave a rotation that was none.
        if (Math.Abs(direction.Z - 1) < AxisTolerance || direction == Vector3.Zero)
            return Quaternion.Identity;

        // About the forward axis crossed with the direction, not the other way round: turned about the reverse axis,
        // the forward axis swung away from the point, and a look to the right faced left.
        return Quaternion.CreateFromAxisAngle(
            Vector3.Cross(Vector3.UnitZ, direction).Normalized,
            MathF.Acos(direction.Z)
        );
    }
}
