namespace Network;

/// <summary>The disconnect reasons that come from the transport itself; any other was sent by the server.</summary>
public static class TransportDisconnectReason
{
    /// <summary>The connection timed out, or was closed without a reason.</summary>
    public const int None = 0;

    /// <summary>The host stopped or failed while it had the connection, or failed as it began to connect it.</summary>
    public const int HostStopped = -1;

    /// <summary>The attempt could not start: ENet has no form for the address.</summary>
    public const int CannotConnect = -2;
}
