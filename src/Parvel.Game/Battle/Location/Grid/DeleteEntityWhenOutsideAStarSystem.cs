/*
 * Checks the marked entities late in each update against the navigation grid, and does nothing
 * until that grid has loaded. An entity may stay if its nearest cell passes its own ground
 * predicate, or if walkable ground lies within a small tolerance. Otherwise it is destroyed
 * through a world command and a hit effect is requested for it.
 */
namespace Systems;

/// <summary>Ends the marked entities that have run into ground on which they may not be.</summary>
public sealed class DeleteEntityWhenOutsideAStarSystem : BaseSystem, IClientSide, ILateUpdatable
{
    private const float SampleTolerance = 0.1f;

    private ConcurrencyList<EntityRef> entities = null!;
    private NavGraphComponent navGraph = null!;

    public override void InitSystem()
    {
        entities = Owner.World.Filter(
            new FilterMask(QMasks.TransformComponent, QMasks.DeleteEntityWhenOutsideAStarComponentTag)
        );
        // The component is fetched once, but its grid may arrive later, which is why IsReady is
        // read again on every update.
        navGraph = Owner.GetNavGraphComponent();
    }

    public void UpdateLateLocal()
    {
        if (!navGraph.IsReady)
            return;

        foreach (var entity in entities)
        {
            // The filter can still hold entities that are no longer alive; they are destroyed
            // directly, with no ground check and no effect.
            if (!entity.IsAlive())
                entity.QovaDestroy();
            else if (!MayStay(entity, navGraph.Grid))
                Remove(entity);
        }
    }

    private bool MayStay(EntityRef entity, PathGrid grid)
    {
        var position = entity.GetTransformComponent().Position;
        // The predicate sees the nearest cell whatever its kind. The second test spares an entity
        // at the very edge: 0.05 from walkable ground it stays, at 0.3 it goes. Height is ignored.
        return entity.GetNavGridPredicateComponent().IsReady(grid.Nearest(position).Node.GetTag())
            || (
                navGraph.TryGetWalkablePosition(position, out var point)
                && Vector2.Distance(point.XZ, position.XZ) <= SampleTolerance
            );
    }

    private void Remove(EntityRef entity)
    {
        Owner.World.Command(new DestroyEntityWorldCommand(entity));
        entity.Command(new VisualEffectCommand(Vector3.Zero, VisualEffectIdentifierMap.HitEmpty));
    }
}
