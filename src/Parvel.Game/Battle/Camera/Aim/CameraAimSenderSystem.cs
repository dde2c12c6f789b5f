namespace Systems;

/// <summary>Tells the server where the local hero's catapult is aimed, whenever that has changed.</summary>
/// <remarks>
/// It tells in the late phase of the very frame in which the aim moved, so that a shot asked for in the next frame
/// reaches the server after the aim and lands where the player saw the mark, even if the player fires the moment
/// the aim comes to rest.
/// </remarks>
public sealed class CameraAimSenderSystem : BaseSystem, IClientSide, ILateUpdatable
{
    private CameraAimComponent aim = null!;
    private Vector2? aimVector;

    public override void InitSystem() => aim = Owner.GetCameraAimComponent();

    public void UpdateLateLocal()
    {
        var point = aim.AimPoint.XZ;
        if (!aim.IsAimActivated || aimVector?.IsNear(point) is true)
            return;

        aimVector = point;
        if (LazyMainCharacter.Get().GetCharacterOccupiedTagComponent() is { } seat)
            Owner.World.Connections.SendCommandToServer(new SyncCatapultShootingTargetCommand(point), seat.Occupation);
    }
}
