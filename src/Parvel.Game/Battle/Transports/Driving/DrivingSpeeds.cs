namespace Components;

/// <summary>A transport goes as fast as its driver can drive.</summary>
public static class DrivingSpeeds
{
    /// <summary>
    /// In metres per second: the driver's cart speed while the driver's entity is alive, else the transport's own; 0
    /// when no entity has the GUID at the wheel.
    /// </summary>
    public static float DrivingSpeed(this EntityRef transport)
    {
        if (!transport.TryGetWheelOccupant(out var driver))
            return 0;

        return (
                (driver.IsAlive() ? driver.GetMoveSpeedComponent() : null) ?? transport.GetMoveSpeedComponent()
            )?.DefaultMovementSpeed
            ?? 0;
    }
}
