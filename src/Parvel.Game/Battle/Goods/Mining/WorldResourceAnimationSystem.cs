namespace Systems;

/// <summary>Shows a tree or an ore whole or used up, and sounds the hits counted on it and its fall.</summary>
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

        // The client's world and its pools outlive a battle, and a view comes back as its last resource left it:
        // without this a tree of the next battle could stand as the stump of one felled in the last.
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

    public void CommandGlobalReact(CounterChangedCommand<CounterCommands.ResourceHitsCounterCommand> command)
    {
        if (command.Owner.GUID == Owner.GUID)
            SoundBlow(Owner).Forget();
    }

    private static async Task SoundBlow(EntityRef resource)
    {
        await resource.World.Timers.Wait(resource.GetResourceAnimationDelayComponent().DelayMs);
        if (resource.IsAlive())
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
