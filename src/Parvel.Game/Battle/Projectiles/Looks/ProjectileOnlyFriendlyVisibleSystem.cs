namespace Systems;

/// <summary>Hides an enemy's secret projectile once the local player has had a glimpse of it.</summary>
public sealed class ProjectileOnlyFriendlyVisibleSystem : BaseSystem, IClientSide
{
    public override void InitSystem()
    {
        if (
            Owner.ContainsMask<NotFriendlyProjectileComponent>()
            && Owner.TryGetQovaComponent(out ProjectileEffectOnlyFriendlyComponent secret)
        )
            Owner.AddQovaComponent(
                new DelayedActionComponent { Delay = secret.ShowToEnemiesDelay, Action = OnExecuteDelayAction }
            );
    }

    private void OnExecuteDelayAction() => Owner.View.SetActive(false);
}
