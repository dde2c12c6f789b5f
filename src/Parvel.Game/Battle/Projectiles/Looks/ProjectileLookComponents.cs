namespace Components;

/// <summary>Only the shooter's side sees the projectile, though enemies get a glimpse of it if a delay is given.</summary>
public sealed class ProjectileEffectOnlyFriendlyComponent : BaseComponent
{
    public float ShowToEnemiesDelay;

    public override void Clone(IComponent from) =>
        ShowToEnemiesDelay = ((ProjectileEffectOnlyFriendlyComponent)from).ShowToEnemiesDelay;
}

/// <summary>The local player is getting such a glimpse of this projectile.</summary>
public sealed class NotFriendlyProjectileComponent : BaseComponent;

/// <summary>The projectile's view has just left its pool, and still looks as it did the last time.</summary>
public sealed class InitProjectilePooledVisualComponentTag : BaseComponent, IClientSide, INeedView;
