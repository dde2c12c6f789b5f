namespace Systems;

/// <summary>Tells the world when a tree or an ore goes or grows back, so that the path grid follows.</summary>
public sealed class LifeResourceSystem
    : BaseSystem,
        IClientSide,
        IReactNetworkCommand<ResourceDestroyNetworkCommand>,
        IReactNetworkCommand<ResourceRestoreNetworkCommand>,
        IReactNetworkCommand<UpdateViewCommand>
{
    public void CommandNetworkReact(ResourceDestroyNetworkCommand command, NetworkCommandContext context) =>
        Owner.World.Command(new ResourceDestroyCommand(Owner));

    public void CommandNetworkReact(ResourceRestoreNetworkCommand command, NetworkCommandContext context) =>
        Owner.World.Command(new ResourceRestoreCommand(Owner));

    public void CommandNetworkReact(UpdateViewCommand command, NetworkCommandContext context)
    {
        if (Owner.GetAmount(CountersMap.ResourceHitsCounter) <= 0)
            Owner.World.Command(new ResourceDestroyCommand(Owner));
    }
}
