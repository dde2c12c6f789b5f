using System.Numerics;

namespace Engine;

/// <summary>One live particle, in the space that its emitter simulates in.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>In degrees.</summary>
    public float Rotation;

    /// <summary>In degrees a second.</summary>
    public float Spin;
    public float Lifetime;
    public float RemainingLifetime;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1 - RemainingLifetime / Lifetime;
}
