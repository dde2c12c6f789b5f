/*
 * Switches the gate's colliders and has the pathfinder rescan the cells beneath them, once the
 * local hero exists and his faction can be compared. FountainGateSystem builds on it and replaces
 * the moment and the condition of opening.
 */
namespace Systems;

/// <summary>Opens the grid under a gate for the local hero when the gate is its side's.</summary>
public class GatePassSystem : BaseSystem, IClientSide, INeedView, IAfterEntityInit
{
    private GateCollider[] colliders = [];

    public override void InitSystem() => Owner.View.TryGetComponents(out colliders);

    public virtual void AfterEntityInit() =>
        LazyMainCharacter.ExecuteWhenExists(
            hero =>
            {
                UpdateColliders(walkable: false);
                UpdateColliders(walkable: true);
                // The last call decides the state that stays; the two before it put the grid
                // through shut and open.
                UpdateColliders(IsSameFaction(hero));
            },
            Owner
        );

    public override void Dispose()
    {
        // Frees the cells, which would otherwise stay blocked after the gate is gone.
        UpdateColliders(walkable: true);
        base.Dispose();
    }

    protected bool IsSameFaction(EntityRef hero) =>
        Owner.GetCounterCollectionComponent().CountersTheSameTo(hero, CountersMap.Faction);

    protected virtual void UpdateColliders(bool walkable)
    {
        if (Pathfinder.Active is not { } pathfinder)
            return;

        Bounds? area = null;
        foreach (var part in colliders.Where(part => part.IsAlive()))
        {
            var bounds = part.GatesCollider.Volume.Bounds;
            // The first part gives its own bounds and later ones widen them, so one rescan covers
            // the whole gate; with no living part the area stays null and nothing is rescanned.
            area = area?.Including(bounds) ?? bounds;
            part.SetGateColliderState(!walkable);
        }

        if (area is { } changed)
            pathfinder.RescanCells(changed);
    }
}
