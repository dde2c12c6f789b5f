namespace Components;

/// <summary>A transport goes as fast as its driver can drive.</summary>
public static class DrivingSpeeds
{
    /// <summary>
    /// In metres per second: the driver's cart speed, or the transport's own while the driver lies dead at the wheel
    /// (until the server has let it off); 0 with nobody at the wheel.
    /// </summary>
    public static float DrivingSpeed(this EntityRef transport)
    {
        if (!transport.TryGetWheelOccupant(out var driver))
            return 0;

        var isDriving = driver.IsAlive() && !driver.ContainsMask<DeathTagComponent>();
        return (
                (isDriving ? driver.GetMoveSpeedComponent() : null) ?? transport.GetMoveSpeedComponent()
            )?.DefaultMovementSpeed
            ?? 0;
    }
}
