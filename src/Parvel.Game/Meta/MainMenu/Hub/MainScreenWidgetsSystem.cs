namespace Systems;

/// <summary>Shows the hub's state in its view, and tells the menu's loader that the hub is ready.</summary>
public sealed class MainScreenWidgetsSystem
    : BaseSystem,
        INeedView,
        IClientSide,
        IBeforeDisposeSystem,
        IReactGlobalCommand<FindMatchCommand>,
        IReactGlobalCommand<StopFindMatchCommand>,
        IReactCommand<ActivateScreenCommand>
{
    private ReactiveValue<UIStartScreenState> state = null!;
    private MainScreenMonoComponent view = null!;

    public override void InitSystem()
    {
        var world = Owner.World;
        state = world.GetSingleComponent<StartScreenFindMatchComponent>().StartScreenState;
        world.Command(new SetCameraPresetCommand(CameraPresetIdentifierMap.CameraPreset_Game));

        view = Owner.RequireView<MainScreenMonoComponent>();
        state.OnChange += view.SetState;
        view.SetState(state.CurrentValue);
        world.Command(new MainMenuUIReadyCommand(DisableAfterLoad: false));
    }

    // None of these changes the view: it follows the state, which only the server's user data moves.
    public void CommandReact(ActivateScreenCommand command) { }

    public void CommandGlobalReact(FindMatchCommand command) { }

    public void CommandGlobalReact(StopFindMatchCommand command) { }

    public void BeforeDispose() => state.OnChange -= view.SetState;
}
