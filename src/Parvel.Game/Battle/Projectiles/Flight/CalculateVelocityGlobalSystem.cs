/*
 * Walks the entities that have both a velocity and a transform component, and passes UpdateData
 * their world position with the frame time it needs as divisor.
 */
namespace Systems;

/// <summary>Feeds every <see cref="VelocityComponent"/> its entity's position, once a frame.</summary>
public sealed class CalculateVelocityGlobalSystem : BaseSystem, IUpdatable
{
    private ConcurrencyList<EntityRef> moving = null!;

    public override void InitSystem() =>
        moving = Owner.World.Filter(new FilterMask(QMasks.VelocityComponent, QMasks.TransformComponent));

    public void UpdateLocal()
    {
        foreach (var entity in moving)
            entity.GetVelocityComponent()?.UpdateData(entity.WorldPosition, Time.Delta);
    }
}
