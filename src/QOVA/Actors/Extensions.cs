namespace QOVAFramework.Engine;

/// <summary>Small conversions between the engine's values and the entity world's.</summary>
public static class Extensions
{
    private const double ShortestDirection = 9.99999974737875e-10;
    private const float MillisecondsPerSecond = 1000;

    public static float Avg(this Vector3 vector) => Vector3.Dot(Vector3.Abs(vector), Vector3.One) / 3;

    public static Vector3 Rotate(this Vector3 point, Quaternion rotation) => Vector3.Transform(point, rotation);

    /// <summary>The unit vector. Unlike the engine's <c>Normalized</c>, it refuses a zero vector.</summary>
    public static Vector3 Normalized(Vector3 vector) =>
        vector.Length() > ShortestDirection ? Vector3.Normalize(vector) : throw NoDirection(nameof(vector));

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(Vector2 vector) =>
        vector.TryNormalize(out var unit) ? unit : throw NoDirection(nameof(vector));

    public static bool TryNormalize(this Vector2 vector, out Vector2 unit)
    {
        var hasDirection = vector.Length() > ShortestDirection;
        unit = hasDirection ? Vector2.Normalize(vector) : Vector2.Zero;
        return hasDirection;
    }

    public static Quaternion Quaternion(this Vector3Serialize eulerDegrees) =>
        System.Numerics.Quaternion.Euler(eulerDegrees);

    /// <summary>
    /// Truncates toward zero. A product that no 32-bit integer holds (infinity and NaN among them) gives
    /// <see cref="int.MinValue"/>, as the processor's own truncation does, not the saturated value of a C# cast.
    /// </summary>
    public static int ToMilliseconds(this float seconds)
    {
        var milliseconds = seconds * MillisecondsPerSecond;
        return milliseconds is >= -2147483648f and < 2147483648f ? (int)milliseconds : int.MinValue;
    }

    public static bool TryGetActor(this Collider collider, out EntityRef actor)
    {
        actor = collider.Get<ColliderToBoundMonoComponent>()?.Actor ?? default;
        return actor.IsAlive();
    }

    public static bool TryGetActorProviderFromParent(this Behaviour behaviour, out EntityRef actor)
    {
        actor = behaviour.GetInParents<IActorProvider>()?.Actor ?? default;
        return actor.IsAlive();
    }

    private static ArgumentException NoDirection(string name) => new("A zero vector has no direction.", name);
}
