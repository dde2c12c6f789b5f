/*
 * Turns projectile orders into local projectiles. SpawnProjectile finds the container, takes an
 * actor from the pool at the ordered pose, fills it and applies the order. KeepOrDropHoming then
 * settles how it flies, and Launch decides whether it is shown, started now, started later or
 * destroyed. A command for several projectiles is split, and each part takes the same path
 * independently.
 */
namespace Systems;

// Projectiles are not replicated: each client builds and flies its own, from the server's order or its own prediction.
public sealed partial class NetworkSpawnEntitiesSystem
{
    public void CommandGlobalNetworkReact(SpawnProjectileCommand command, NetworkCommandContext context) =>
        SpawnProjectile(command).Forget();

    public void CommandGlobalNetworkReact(SpawnProjectilesCommand command, NetworkCommandContext context)
    {
        foreach (var projectile in command.Split())
            SpawnProjectile(projectile).Forget();
    }

    private static void KeepOrDropHoming(EntityRef projectile, SpawnProjectileCommand order)
    {
        // The lock-on is tried just for projectiles with a homing component; success leaves the
        // homing systems as they are. On failure they are taken off and plain movement takes over.
        if (!projectile.ContainsMask<HomingTargetComponent>() || ProjectileFlight.TryLockOn(projectile, order))
            return;

        if (projectile.TryGetSystem(out HomingProjectileMoveClientSystem homing))
            projectile.RemoveQovaSystem(homing);

        if (projectile.TryGetSystem(out DestroyWhenHomingTargetIsDestroyedSystem watching))
            projectile.RemoveQovaSystem(watching);

        // Added only when absent, so the projectile is not moved by two systems of this type.
        if (!projectile.TryGetSystem(out ProjectileMoveClientSystem _))
            projectile.AddQovaSystem(new ProjectileMoveClientSystem());
    }

    private static bool IsShownHere(EntityRef projectile)
    {
        // Without the component, or for a friendly viewer, the projectile is shown. For others the
        // delay decides: at 2 it is marked as not friendly and counts as shown, at 0 it is hidden.
        if (
            !projectile.TryGetQovaComponent(out ProjectileEffectOnlyFriendlyComponent secret)
            || projectile.IsFriendlyToMainCharacterOrObserver()
        )
            return true;

        if (secret.ShowToEnemiesDelay > 0)
            projectile.GetOrAddComponent<NotFriendlyProjectileComponent>();

        return secret.ShowToEnemiesDelay > 0;
    }

    private static void Launch(EntityRef projectile, int delayMs)
    {
        var isShown = IsShownHere(projectile);
        // A delayed projectile starts with its view off even if it may be shown. With delay 0 it
        // is initialised at once, hidden or not; with 200 and shown, InitWithDelay gets the 200.
        projectile.View.SetActive(isShown && delayMs < 1);
        if (delayMs < 1)
            projectile.InitCrossPlatform();
        else if (isShown)
            projectile.InitWithDelay(delayMs);
        else
            // Hidden and delayed, it would never be initialised nor given back: it returns to its pool at once.
            projectile.QovaDestroy();
    }

    private async Task SpawnProjectile(SpawnProjectileCommand order)
    {
        var world = Owner.World;
        if (await world.Pools.GetEntityContainerFromPool(order.ContainerID) is not { } container)
        {
            world.Debug.LogError("нет айди для контейнера, возможно нужено перегенерить ContainersMap ", this);
            return;
        }

        // Placed from the start, or its emitters and trails would begin wherever the pool left them.
        var pose = new InstantiationArgs(
            order.ProjectilePos.AsVector,
            Quaternion.Euler(0, order.ProjectileRotationAngle, 0)
        );
        var projectile = await world.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), pose);
        // The owner or the projectile may have gone during the waits, so the projectile is given
        // up before anything is filled in.
        if (!Owner.IsAlive() || !projectile.IsAlive())
        {
            projectile.QovaDestroy();
            return;
        }

        // The order is applied after the container has filled the projectile, so its values are
        // written last. Launch must stay at the end: it may initialise at once, and the choice of
        // movement system has to be made by then.
        container.FillEntity(projectile);
        ProjectileSpawnSystem.ApplyOrder(projectile, order);
        KeepOrDropHoming(projectile, order);
        Launch(projectile, order.DelaysMs);
    }
}
