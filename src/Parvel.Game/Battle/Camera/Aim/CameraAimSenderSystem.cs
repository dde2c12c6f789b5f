namespace Systems;

/// <summary>Tells the server where the local hero's catapult is aimed, at most ten times a second and only when it moved.</summary>
public sealed class CameraAimSenderSystem : BaseSystem, IClientSide, IUpdatable, IUpdateWithInterval
{
    private CameraAimComponent aim = null!;
    private Vector2? aimVector;

    public long IntervalInMilliseconds => 100;

    public override void InitSystem() => aim = Owner.GetCameraAimComponent();

    public void UpdateLocal()
    {
        var point = aim.AimPoint.XZ;
        if (!aim.IsAimActivated || aimVector?.IsNear(point) is true)
            return;

        aimVector = point;
        if (LazyMainCharacter.Get().GetCharacterOccupiedTagComponent() is { } seat)
            Owner.World.Connections.SendCommandToServer(new SyncCatapultShootingTargetCommand(point), seat.Occupation);
    }
}
