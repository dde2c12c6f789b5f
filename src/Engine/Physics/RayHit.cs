using System.Numerics;

namespace Engine;

/// <summary>Where a cast met a collider. A miss leaves every field zero.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
