namespace Systems;

/// <summary>Moves the camera rig once a frame, and gives the camera to a scripted sequence when the battle ends.</summary>
public sealed class CameraStrategiesSystem
    : BaseSystem,
        IClientSide,
        IAfterEntityInit,
        IReactCommand<NeedDecisionCommand>,
        IReactGlobalNetworkCommand<GameOverInfoCommand>
{
    private bool isMainCharacterObserver;
    private CameraBrain brain = null!;
    private GlobalUpdateSystem? updates;

    public override void InitSystem()
    {
        brain = Owner.RequireView<CameraBrain>();
        updates = Owner.World.GlobalUpdateSystem;
        updates.FinishUpdate += UpdateRig;
    }

    public override void Dispose()
    {
        updates?.FinishUpdate -= UpdateRig;
        base.Dispose();
    }

    public void AfterEntityInit() => LazyMainCharacter.ExecuteWhenExists(OnMainCharacterExists, Owner);

    public void EnableVirtualCamera(bool enable)
    {
        foreach (
            var camera in Owner.World.Filter(new FilterMask(QMasks.VirtualCameraTagComponent, QMasks.ViewComponent))
        )
            camera.View.SetActive(enable);
    }

    public void CommandGlobalNetworkReact(GameOverInfoCommand command, NetworkCommandContext context)
    {
        EnableVirtualCamera(false);

        var graphs = Owner.GetCameraStrategyComponent();
        // A graph left unset plays nothing, rather than failing on a null at the end of the match.
        (command.IsWin != isMainCharacterObserver ? graphs.GameWinStrategy : graphs.GameLoseStrategy)?.Execute(Owner);
    }

    public void CommandReact(NeedDecisionCommand command)
    {
        EnableVirtualCamera(true);
        Owner.GetStateContextComponent().ExitFromState();
    }

    private void OnMainCharacterExists(EntityRef hero) =>
        isMainCharacterObserver = hero.ContainsMask(QMasks.ObserverTagComponent);

    private void UpdateRig() => brain.ManualUpdate();
}
