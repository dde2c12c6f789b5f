/*
 * Checks each event against the local hero, by identity or by distance, and restarts the shake on
 * the CameraEffects of the owner's view; without that part nothing shakes. Fallen buildings and
 * lost health shake at once, while attacks and area effects first wait for a delay read from their
 * counters. These waits are not awaited by the handlers, so several can overlap, and each restarts
 * the shake when its time comes.
 */
namespace Systems;

/// <summary>
/// Shakes the hero's camera when the hero is hurt, lands a shaking attack, an area effect comes close, or a building
/// near by falls.
/// </summary>
public sealed class VirtualCameraEffectsSystem
    : BaseSystem,
        IClientSide,
        IReactEntity,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.HealthCommand>>,
        IReactGlobalCommand<AttackVisualClientCommand>,
        IReactGlobalNetworkCommand<SpawnVFXNetworkCommand>
{
    public const float ShakeCheckDistance = 9;

    private CameraEffects? cameraEffects;

    public override void InitSystem() => cameraEffects = Owner.View?.SceneObject.Get<CameraEffects>();

    public void EntityReact(EntityRef entity, bool isAdded)
    {
        // Reacts to removal only, and reads the building's transform at that point to measure the
        // distance.
        if (
            !isAdded
            && entity.IsAlive()
            && entity.ContainsMask<BuildingTagComponent>()
            && entity.GetTransformComponent() is { } building
            && IsNearHero(building.Position)
        )
            cameraEffects?.Shake();
    }

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.HealthCommand> command)
    {
        if (command.Difference < 0 && LazyMainCharacter.Is(command.Owner))
            cameraEffects?.Shake();
    }

    public void CommandGlobalNetworkReact(SpawnVFXNetworkCommand command, NetworkCommandContext context)
    {
        if (command.AbilityContainerID is { } id && IsNearHero(command.SpawnPosition.AsVector))
            ShakeAfterDelay(id).Forget();
    }

    public void CommandGlobalReact(AttackVisualClientCommand command)
    {
        // The ability's counter must be among the owner's CounterIds. An ability without a delay
        // amount shakes with no wait.
        if (
            LazyMainCharacter.Is(command.Owner)
            && command.Ability.TryGetQovaComponent(out CounterReferenceComponent reference)
            && Owner.TryGetQovaComponent(out CameraShakeAttacksCountersComponent shaking)
            && shaking.CounterIds.Contains(reference.CounterId)
        )
            ShakeAfter(command.Ability.TryGetAmount(CountersMap.Delay, out var delay) ? delay : 0).Forget();
    }

    /// <summary>
    /// False while there is no hero or the hero has no transform. A place exactly 9 away still
    /// counts as near.
    /// </summary>
    private static bool IsNearHero(Vector3 place) =>
        LazyMainCharacter.TryGet(out var hero)
        && hero.TryGetQovaComponent(out TransformComponent transform)
        && Vector3.Distance(transform.Position, place) <= ShakeCheckDistance;

    private async Task ShakeAfterDelay(string containerId)
    {
        var container = await Owner.World.Pools.GetEntityContainerFromPool(containerId);
        // A container without counters, or without a delay among them, gives null here and so a
        // delay of 0.
        var delay = container.GetComponent<CounterCollectionComponent>()?.counters.GetValueOrDefault(CountersMap.Delay);
        await ShakeAfter(delay?.Amount ?? 0);
    }

    private async Task ShakeAfter(float seconds)
    {
        // The scheduler takes whole milliseconds: 0.25 seconds becomes 250, and any fraction of a
        // millisecond is cut off.
        if (seconds > 0)
            await EngineHost.Current.Scheduler.Delay((int)(seconds * 1000));
        // Checked after the wait, since the owner may have gone in the meantime.
        if (Owner.IsAlive())
            cameraEffects?.Shake();
    }
}
