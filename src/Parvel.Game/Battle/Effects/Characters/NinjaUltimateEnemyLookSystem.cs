namespace Systems;

/// <summary>Lets the enemy see the effect of a ninja's ultimate only briefly.</summary>
public sealed class NinjaUltimateEnemyLookSystem : BaseSystem, IClientSide
{
    public override void InitSystem()
    {
        if (Owner.FindView<ParticleSystemManager>() is not { } particles)
            return;

        particles.ReturnToOriginalScale();
        if (Owner.ContainsMask<NotFriendlyProjectileComponent>())
            particles.SetDecreaseParticles();
    }
}
