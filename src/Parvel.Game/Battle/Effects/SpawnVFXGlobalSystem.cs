/*
 * Answers a server command by loading the ability container that it names, taking a pooled view of
 * that container's effect at the ordered position, and fitting the view to the order. Each fitting
 * step applies only if the view has the component for it. The handler starts this as a task and
 * does not wait for it.
 */
namespace Systems;

/// <summary>Shows the area effects that the server orders, at their size and in their side's colours.</summary>
public sealed class SpawnVFXGlobalSystem : BaseSystem, IClientSide, IReactGlobalNetworkCommand<SpawnVFXNetworkCommand>
{
    public void CommandGlobalNetworkReact(SpawnVFXNetworkCommand command, NetworkCommandContext context) =>
        Spawn(Owner.World, command).Forget();

    private static async Task Spawn(World world, SpawnVFXNetworkCommand order)
    {
        var container = await Assets.LoadOrDefault<EntityContainer>(order.AbilityContainerID);
        // The conditions run in order, so the pool is asked for a view only once the container has
        // loaded and has an effect component. If any of them fails, nothing is shown.
        if (
            container?.GetComponent<SpawnVFXComponent>() is not { } effect
            || await world.Pools.GetViewFromPool(effect.VFXref, new InstantiationArgs(order.SpawnPosition.AsVector))
                is not { } view
        )
            return;

        if (view.TryGet(out CatapultIndicationMonoComponent? marker) && !TryShowAim(marker, world, order.Dealer))
            return;

        if (view.TryGet(out ParticleSystemManager? particles))
            Shape(particles, world, order);

        view.Get<ReleasePoolableAfterTime>()?.secondsToRelease = order.Duration;
    }

    private static bool TryShowAim(CatapultIndicationMonoComponent marker, World world, Guid dealerGuid)
    {
        if (!world.TryGetEntityByID(dealerGuid, out var dealer))
            return false;

        if (dealer.ContainsMask<CharacterTagComponent>())
            marker.SetCharacterAim();
        else
            marker.SetDamageAim();

        return true;
    }

    private static void Shape(ParticleSystemManager particles, World world, SpawnVFXNetworkCommand order)
    {
        // A radius of 2 gives a size of 5. A radius of zero or less leaves the size untouched.
        if (order.Radius > 0)
            particles.SetSize(2 * order.Radius + 1);

        if (order.Duration > 0)
            particles.SetLifeTime(order.Duration);

        particles.SetSide(world.IsFriendlyToMainCharacterOrObserver(order.Faction));
    }
}
