namespace Systems;

/// <summary>Puts a widget into the states of the device that has been forced.</summary>
public sealed class PlatformDependencySystem : BaseSystem, IClientSide, IReactGlobalCommand<UpdateForcedPlatformCommand>
{
    public void CommandGlobalReact(UpdateForcedPlatformCommand command)
    {
        Owner.View.TryGetComponents<StateGroupPlatformDependency>(out var groups);
        foreach (var group in groups)
            group.UpdateState();
    }
}

/// <summary>Opens a widget anew when the device is forced, so that it is built from that device's parts.</summary>
public sealed class PlatformDependencyRecreateWidgetSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<UpdateForcedPlatformCommand>
{
    public void CommandGlobalReact(UpdateForcedPlatformCommand command) =>
        Reopen(Owner.World, Owner.GetUITagComponent().Id).Forget();

    private async Task Reopen(World world, int screen)
    {
        world.Command(new DestroyEntityWorldCommand(Owner));
        // The old widget lasts to the end of the frame, and would be taken for the one that is asked for.
        await MainThread.NextFrame();
        if (!world.IsDisposing)
            world.Command(new ShowUICommand { UIIdentifier = screen });
    }
}
