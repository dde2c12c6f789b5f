namespace Systems;

/// <summary>Tells the server where the local hero's catapult is aimed, at most ten times a second and only when it moved.</summary>
/// <remarks>
/// A shot fired as the aim came to rest went where the aim had been told up to a tenth of a second before, away from
/// the mark that the player saw: the point where the aim comes to rest is told late in the frame it stops, with no
/// wait.
/// </remarks>
public sealed class CameraAimSenderSystem : BaseSystem, IClientSide, ILateUpdatable
{
    private const double IntervalSeconds = 0.1;

    private CameraAimComponent aim = null!;
    private Vector2? aimVector;
    private Vector2 lastFramePoint;
    private double lastSent = double.NegativeInfinity;

    public override void InitSystem() => aim = Owner.GetCameraAimComponent();

    public void UpdateLateLocal()
    {
        var point = aim.AimPoint.XZ;
        var isAtRest = point.IsNear(lastFramePoint);
        lastFramePoint = point;
        if (!aim.IsAimActivated || aimVector?.IsNear(point) is true)
            return;
        if (!isAtRest && Time.Elapsed < lastSent + IntervalSeconds)
            return;

        (aimVector, lastSent) = (point, Time.Elapsed);
        if (LazyMainCharacter.Get().GetCharacterOccupiedTagComponent() is { } seat)
            Owner.World.Connections.SendCommandToServer(new SyncCatapultShootingTargetCommand(point), seat.Occupation);
    }
}
