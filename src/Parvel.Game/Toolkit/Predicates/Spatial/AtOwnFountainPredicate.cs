namespace Predicates;

/// <summary>
/// The target stands within the wall round its own side's fountain, where it is home already. The fountains' places on
/// the ground are given by side.
/// </summary>
public sealed class AtOwnFountainPredicate : IPredicate
{
    public Vector2[] Fountains = [];
    public float Radius;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetAmount(CountersMap.Faction, out var faction)
        && (int)faction is var side
        && side >= 0
        && side < Fountains.Length
        && target.TryGetQovaComponent(out TransformComponent? at)
        && Vector2.DistanceSquared(new(at.Position.X, at.Position.Z), Fountains[side]) <= Radius * Radius;
}
