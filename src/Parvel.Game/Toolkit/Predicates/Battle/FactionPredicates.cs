namespace Predicates;

/// <summary>The target belongs to a side.</summary>
[UnionKey(105)]
public sealed class HasFactionPredicate : IPredicate
{
    public bool IsReady(EntityRef target, EntityRef owner) => target.TryGetAmount(CountersMap.Faction, out _);
}

/// <summary>The target is on the side of the owner or, when the owner is an ability, of its user.</summary>
[UnionKey(103)]
public sealed class SameFactionPredicate : IPredicate
{
    private const float Tolerance = 0.01f;

    public bool IsReady(EntityRef target, EntityRef owner)
    {
        var side = owner.TryGetAbilityOwner(out var user) ? user : owner;
        return target.TryGetAmount(CountersMap.Faction, out var targetFaction)
            && side.TryGetAmount(CountersMap.Faction, out var ownerFaction)
            && Math.Abs(targetFaction - ownerFaction) < Tolerance;
    }
}

/// <summary>All inner predicates hold for the resource manager of the target's faction.</summary>
[UnionKey(119)]
public sealed class FactionManagerPredicate : IPredicate
{
    [Field(0)]
    public List<IPredicate>? Predicates;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out FactionComponent? faction)
        && faction.FactionResourceManager.IsAlive()
        && Predicates.IsReady(faction.FactionResourceManager, owner);
}

/// <summary>The given craft is NOT cooling down for the target's faction.</summary>
[UnionKey(126)]
public sealed class CraftCooldownPredicate : IPredicate
{
    [Field(0)]
    public int CounterId;

    public bool IsReady(EntityRef target, EntityRef owner) =>
        target.TryGetQovaComponent(out FactionComponent? faction)
        && faction.FactionResourceManager.TryGetQovaComponent(out CraftCooldownsComponent? cooldowns)
        // A replicated record may leave the list absent, which means that no cooldown runs.
        && cooldowns.ActiveCooldowns?.Contains(CounterId) is not true;
}
