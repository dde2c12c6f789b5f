namespace Systems;

/// <summary>Shows a tree or an ore whole or used up, and sounds its blows and its fall.</summary>
public sealed class WorldResourceAnimationSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactNetworkCommand<ResourceDestroyNetworkCommand>,
        IReactNetworkCommand<ResourceRestoreNetworkCommand>,
        IReactNetworkCommand<UpdateViewCommand>,
        IReactGlobalCommand<CounterChangedCommand<CounterCommands.ResourceHitsCounterCommand>>
{
    private ResourceAnimation resourceAnimation = null!;

    public override void InitSystem()
    {
        resourceAnimation = Owner.RequireView<ResourceAnimation>();

        // A pooled view may have been left as a stump.
        resourceAnimation.Restore();
    }

    /// <summary>The command's reason is the hero whose blow used the resource up, when it was one.</summary>
    public void CommandNetworkReact(ResourceDestroyNetworkCommand command, NetworkCommandContext context) =>
        DestroyResource(PositionOf(command.Reason));

    public void CommandNetworkReact(ResourceRestoreNetworkCommand command, NetworkCommandContext context) =>
        resourceAnimation.Restore();

    public void CommandNetworkReact(UpdateViewCommand command, NetworkCommandContext context)
    {
        if (Owner.GetAmount(CountersMap.ResourceHitsCounter) <= 0)
            DestroyResource(feller: null);
    }

    /// <summary>
    /// Only a fall of the count is a blow. The count also rises, when the server sets it back to full as the resource
    /// grows again, and a blow heard and seen then would come from nobody.
    /// </summary>
    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.ResourceHitsCounterCommand> command)
    {
        if (command.Owner.GUID == Owner.GUID && command.Difference < 0)
            SoundBlow(Owner).Forget();
    }

    private async Task SoundBlow(EntityRef resource)
    {
        await resource.World.Timers.Wait(resource.GetResourceAnimationDelayComponent().DelayMs);
        if (!resource.IsAlive())
            return;

        resourceAnimation.ShowBlow();
        resource.World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.ResourceHit, resource));
    }

    private Vector3? PositionOf(Guid feller) =>
        Owner.World.TryGetEntityByID(feller, out var hero) && hero.GetTransformComponent() is { } transform
            ? transform.Position
            : null;

    private void DestroyResource(Vector3? feller)
    {
        if (!Owner.IsAlive())
            return;

        resourceAnimation.Kill(feller);
        Owner.World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.ResourceDestroy, Owner));
    }
}
