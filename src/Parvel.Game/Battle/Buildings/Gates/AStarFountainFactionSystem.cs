/*
 * Tries at each update until both the hero and an active pathfinder exist, then sets the obstacles
 * and removes itself. A fountain whose view has no obstacles drops out at the first update.
 */
namespace Systems;

/// <summary>Makes the enemy's fountain an obstacle, once, as soon as the local hero's side is known.</summary>
public sealed class AStarFountainFactionSystem : BaseSystem, IClientSide, INeedView, IUpdatable
{
    private DynamicGridObstacleMonoComponent[] obstacles = [];

    public override void InitSystem() => Owner.View.TryGetComponents(out obstacles);

    public void UpdateLocal()
    {
        if (obstacles.Length == 0 || TryApplyFaction())
            Owner.RemoveQovaSystem(this);
    }

    private bool TryApplyFaction()
    {
        if (!LazyMainCharacter.TryGet(out var hero) || Pathfinder.Active is not { } pathfinder)
            return false;

        var isOwn = hero.GetFactionComponent().CheckFaction(Owner);
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Collider is not { } collider)
                continue;

            // The bounds are read while the collider is on and kept, so the rescan covers its area
            // even when it is then switched off, as it is for the hero's own side.
            collider.Enabled = true;
            var bounds = obstacle.Bounds;
            collider.Enabled = !isOwn;
            pathfinder.Rescan(bounds);
        }

        return true;
    }
}
