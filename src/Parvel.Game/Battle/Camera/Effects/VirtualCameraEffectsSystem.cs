namespace Systems;

/// <summary>Shakes the hero's camera when the hero is hurt, or when an area effect or a building's fall happens close by.</summary>
public sealed class VirtualCameraEffectsSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.HealthCommand>>,
        IReactGlobalNetworkCommand<SpawnVFXNetworkCommand>,
        IReactComponentGlobal<DeathTagComponent>
{
    public const float ShakeCheckDistance = 9;

    private CameraEffects? cameraEffects;

    public override void InitSystem() => cameraEffects = Owner.View?.SceneObject.Get<CameraEffects>();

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

    // A building falls when it dies; the hero feels it close by.
    public void ComponentReactGlobal(DeathTagComponent component, ChangeTypes changeType)
    {
        var building = component.Owner;
        if (
            changeType.HasFlag(ChangeTypes.Added)
            && building.ContainsMask<BuildingTagComponent>()
            && building.TryGetQovaComponent(out TransformComponent transform)
            && IsNearHero(transform.Position)
        )
            cameraEffects?.Shake();
    }

    private static bool IsNearHero(Vector3 place) =>
        LazyMainCharacter.TryGet(out var hero)
        && hero.TryGetQovaComponent(out TransformComponent transform)
        && Vector3.Distance(transform.Position, place) <= ShakeCheckDistance;

    private async Task ShakeAfterDelay(string containerId)
    {
        var container = await Owner.World.Pools.GetEntityContainerFromPool(containerId);
        var delay = container.GetComponent<CounterCollectionComponent>()?.counters.GetValueOrDefault(CountersMap.Delay);
        if (delay is not null && delay.Amount > 0)
            await EngineHost.Current.Scheduler.Delay((int)(delay.Amount * 1000));
        if (Owner.IsAlive())
            cameraEffects?.Shake();
    }
}
