using System.Numerics;

namespace Engine;

/// <summary>Queries on the current host's colliders, as they stand at this moment.</summary>
/// <remarks>Those that fill a buffer put the nearest first, stop when it is full and return the count.</remarks>
public static class Physics
{
    private const float Unbounded = 1e5f;

    private static PhysicsWorld World => EngineHost.Current.Module<PhysicsWorld>();

    /// <summary>The nearest hit. A collider that the ray starts in is not hit.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = Unbounded,
        int mask = Layers.DefaultRaycastMask,
        bool includeTriggers = true
    )
    {
        hit = Sweep(ray, 0, maxDistance, mask, includeTriggers).Find(static candidate => candidate.Distance > 0);
        return hit.Collider is not null;
    }

    /// <summary>Moves a ball along the ray. What it touches from the start is hit at distance zero.</summary>
    public static int SphereCast(
        Ray ray,
        float radius,
        Span<RayHit> results,
        float maxDistance = Unbounded,
        int mask = Layers.DefaultRaycastMask,
        bool includeTriggers = true
    )
    {
        var hits = Sweep(ray, radius, maxDistance, mask, includeTriggers);
        var count = Math.Min(hits.Count, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = hits[i];
        return count;
    }

    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> results,
        int mask = Layers.AllMask,
        bool includeTriggers = true
    ) => Overlap(Volume.Sphere(center, radius), results, mask, includeTriggers);

    public static int Overlap(
        in Volume volume,
        Span<Collider> results,
        int mask = Layers.AllMask,
        bool includeTriggers = true
    )
    {
        var hits = World.Hits;
        hits.Clear();
        foreach (var body in World.Near(volume.Bounds))
        {
            if (body.Matches(mask, includeTriggers) && body.Volume.Overlaps(volume))
                hits.Add(new(body.Collider, default, body.Volume.DistanceTo(volume.Center)));
        }
        hits.Sort(NearestFirst);
        var count = Math.Min(hits.Count, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = hits[i].Collider;
        return count;
    }

    private static List<RayHit> Sweep(Ray ray, float radius, float maxDistance, int mask, bool includeTriggers)
    {
        maxDistance = Math.Clamp(maxDistance, 0, Unbounded);
        var path = new Bounds(ray.Origin, Vector3.Zero).Including(ray.PointAt(maxDistance)).Grown(radius);
        var hits = World.Hits;
        hits.Clear();
        foreach (var body in World.Near(path))
        {
            if (
                body.Matches(mask, includeTriggers)
                && body.Volume.Sweep(ray, radius, out var distance)
                && distance <= maxDistance
            )
                hits.Add(new(body.Collider, body.Volume.ClosestPoint(ray.PointAt(distance)), distance));
        }
        hits.Sort(NearestFirst);
        return hits;
    }

    private static int NearestFirst(RayHit a, RayHit b) => a.Distance.CompareTo(b.Distance);
}
