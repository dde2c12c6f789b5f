namespace Components;

/// <summary>Reads an entity's side from its <c>Faction</c> counter and finds that side's resource manager.</summary>
public sealed class FactionComponent : PoolableComponent
{
    public const int LEFT_FACTION = 0;
    public const int RIGHT_FACTION = 1;
    public const int OBSERVER_FACTION = 99;

    private const float Tolerance = 0.001f;

    private EntityRef factionManager;

    public int Counter => CountersMap.Faction;

    /// <summary>The counter rounded half to even; 0 without one.</summary>
    public int Faction => FactionOf(Owner);

    public bool IsHaveFaction => Owner.TryGetAmount(CountersMap.Faction, out _);

    /// <summary>The entity that holds this side's shared resources; empty when there is none.</summary>
    public EntityRef FactionResourceManager =>
        factionManager.IsAlive() ? factionManager : factionManager = FindManager();

    /// <summary>What <see cref="Faction"/> is, or would be, for any entity.</summary>
    public static int FactionOf(EntityRef entity) => (int)MathF.Round(entity.GetAmount(CountersMap.Faction));

    /// <summary>Whether the entity is on this side.</summary>
    public bool CheckFaction(EntityRef entity) =>
        entity.TryGetAmount(CountersMap.Faction, out var faction) && Math.Abs(faction - Faction) < Tolerance;

    public override void Release() => factionManager = default;

    private EntityRef FindManager()
    {
        if (!Owner.IsAlive())
            return default;

        var faction = Faction;
        foreach (var manager in Owner.World.Filter(QMasks.ResourceManagementTagComponent))
        {
            if (FactionOf(manager) == faction)
                return manager;
        }

        return default;
    }
}
