namespace Systems;

/// <summary>Limits the camera of its view to the UI's layers, and frees it again.</summary>
public sealed class CullingLayersSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<SetUICullingLayersCommand>,
        IReactGlobalCommand<SetAllCullingLayersCommand>
{
    private const int UiLayers = 1 << 5 | 1 << 23;
    private const int AllLayers = -1;

    private Camera camera = null!;

    public override void InitSystem() => camera = Owner.RequireView<Camera>();

    public void CommandGlobalReact(SetUICullingLayersCommand command) => camera.CullingMask = UiLayers;

    public void CommandGlobalReact(SetAllCullingLayersCommand command) => camera.CullingMask = AllLayers;
}

/// <summary>Spares the drawing of the world from the start of a location's load until the loading screen goes.</summary>
public sealed class DisableCullingLayersOnLoadSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<LocationStartLoadCommand>,
        IReactGlobalCommand<HideUICommand>
{
    public void CommandGlobalReact(LocationStartLoadCommand command)
    {
        if (command.Operation is { IsValid: true })
            Owner.World.Command(new SetUICullingLayersCommand());
    }

    public void CommandGlobalReact(HideUICommand command)
    {
        if (command.UIIdentifier == UIIdentifierMap.ConnectingUIIdentifier)
            Owner.World.Command(new SetAllCullingLayersCommand());
    }
}
