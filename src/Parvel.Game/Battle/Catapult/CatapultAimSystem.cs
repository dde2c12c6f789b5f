namespace Systems;

/// <summary>Hands the aim camera to this catapult while the local hero works it, and remembers where it was left.</summary>
public sealed class CatapultAimSystem
    : BaseSystem,
        IClientSide,
        IBeforeDisposeSystem,
        IReactGlobalNetworkCommand<ObserveAimCommand>
{
    // Once the aim has started, every stop saves the target, a repeated one too; only the first gives the camera back.
    private bool isStarted;
    private bool isObserving;

    private CameraAimComponent? Aim => Owner.World.GetSingleComponent<ObserverAimTag>()?.Owner.GetCameraAimComponent();

    public override void InitSystem() =>
        Owner.GetOrAddComponent<CatapultShootingTargetComponent>().Target = Aim?.DefaultPoint.XZ ?? Vector2.Zero;

    public void CommandGlobalNetworkReact(ObserveAimCommand command, NetworkCommandContext context)
    {
        if (command.OwnerGUID != Owner.GUID)
            return;

        if (command.IsStart)
            Start();
        else
            End();
    }

    /// <summary>A catapult that falls must not keep the camera, nor take it from another that has it by then.</summary>
    public void BeforeDispose() => End();

    private void Start()
    {
        if (Aim is not { } aim)
            return;

        aim.Warp(Owner.GetCatapultShootingTargetComponent().Target);
        aim.StartObserve(FactionComponent.FactionOf(Owner));
        (isStarted, isObserving) = (true, true);
    }

    private void End()
    {
        if (!isStarted || Aim is not { } aim)
            return;

        Owner.GetCatapultShootingTargetComponent()?.Target = aim.AimPoint.XZ;
        if (!isObserving)
            return;

        aim.EndObserve();
        isObserving = false;
    }
}
