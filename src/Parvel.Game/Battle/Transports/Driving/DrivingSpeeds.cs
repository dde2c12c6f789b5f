namespace Components;

/// <summary>A transport goes as fast as its driver can drive.</summary>
public static class DrivingSpeeds
{
    /// <summary>In metres per second; 0 without a driver.</summary>
    public static float DrivingSpeed(this EntityRef transport) =>
        transport.TryGetDriver(out var driver)
            ? (driver.GetMoveSpeedComponent() ?? transport.GetMoveSpeedComponent()).DefaultMovementSpeed
            : 0;
}
