namespace Predicates;

/// <summary>
/// The target stands within the wall round its own side's fountain, where it is home already. The fountains are the
/// ones that the ground being played has put in the world, so the test holds on every map.
/// </summary>
public sealed class AtOwnFountainPredicate : IPredicate
{
    public float Radius;

    public bool IsReady(EntityRef target, EntityRef owner)
    {
        if (
            target.World is not { } world
            || !target.TryGetQovaComponent(out CounterCollectionComponent? counters)
            || !target.TryGetQovaComponent(out TransformComponent? at)
        )
            return false;

        foreach (var fountain in world.Filter(QMasks.FountainTagComponent))
        {
            if (
                fountain.IsAlive()
                && counters.CountersTheSameTo(fountain, CountersMap.Faction)
                && fountain.TryGetQovaComponent(out TransformComponent? spot)
                && Vector2.DistanceSquared(new(at.Position.X, at.Position.Z), new(spot.Position.X, spot.Position.Z))
                    <= Radius * Radius
            )
                return true;
        }

        return false;
    }
}
