namespace Systems;

/// <summary>Wipes the trails of each projectile view that has just left its pool, and gives it its side's colours.</summary>
public sealed class ProjectilePooledVisualsSystem : BaseSystem, IClientSide, IUpdatable
{
    private ConcurrencyList<EntityRef> entities = null!;

    public override void InitSystem() =>
        entities = Owner.World.Filter(
            new FilterMask(QMasks.ViewComponent, QMasks.InitProjectilePooledVisualComponentTag)
        );

    public void UpdateLocal()
    {
        foreach (var projectile in entities)
        {
            projectile.View.TryGetComponents<TrailTagMonoComponent>(out var trails);
            foreach (var trail in trails)
                trail.Clear();

            projectile.FindView<ParticleSystemManager>()?.SetSide(projectile.IsFriendlyToMainCharacterOrObserver());
            projectile.RemoveQovaComponent<InitProjectilePooledVisualComponentTag>();
        }
    }
}
