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

    public void CommandNetworkReact(ResourceDestroyNetworkCommand command, NetworkCommandContext context) =>
        DestroyResource();

    public void CommandNetworkReact(ResourceRestoreNetworkCommand command, NetworkCommandContext context) =>
        resourceAnimation.Restore();

    public void CommandNetworkReact(UpdateViewCommand command, NetworkCommandContext context)
    {
        if (Owner.GetAmount(CountersMap.ResourceHitsCounter) <= 0)
            DestroyResource();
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

    private void DestroyResource()
    {
        if (!Owner.IsAlive())
            return;

        resourceAnimation.Kill();
        Owner.World.Command(new PlaySoundByIdCommand(AudioTriggerIdentifierMap.ResourceDestroy, Owner));
    }
}
