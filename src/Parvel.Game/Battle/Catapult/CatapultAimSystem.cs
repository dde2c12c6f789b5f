namespace Systems;

/// <summary>Hands the aim camera to this catapult while the local hero works it, and remembers where it was left.</summary>
public sealed class CatapultAimSystem
    : BaseSystem,
        IClientSide,
        IBeforeDisposeSystem,
        IReactGlobalNetworkCommand<ObserveAimCommand>
{
    private bool isStarted;

    private CameraAimComponent? Aim => Owner.World.GetSingleComponent<ObserverAimTag>()?.Owner.GetCameraAimComponent();

    /// <summary>A target that came with the catapult is where the server would shoot, so it stays.</summary>
    public override void InitSystem()
    {
        if (!Owner.ContainsMask<CatapultShootingTargetComponent>())
            Owner.GetOrAddComponent<CatapultShootingTargetComponent>().Target = Aim?.DefaultPoint.XZ ?? Vector2.Zero;
    }

    public void CommandGlobalNetworkReact(ObserveAimCommand command, NetworkCommandContext context)
    {
        if (command.OwnerGUID != Owner.GUID)
            return;

        if (command.IsStart)
            Start();
        else
            End();
    }

    /// <summary>A catapult that falls must not keep the camera.</summary>
    public void BeforeDispose() => End();

    private void Start()
    {
        if (Aim is not { } aim)
            return;

        aim.Warp(Owner.GetCatapultShootingTargetComponent().Target);
        aim.StartObserve(FactionComponent.FactionOf(Owner));
        isStarted = true;
    }

    private void End()
    {
        if (!isStarted || Aim is not { } aim)
            return;

        Owner.GetCatapultShootingTargetComponent()?.Target = aim.AimPoint.XZ;
        aim.EndObserve();
        isStarted = false;
    }
}
