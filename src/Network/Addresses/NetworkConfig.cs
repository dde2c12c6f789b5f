namespace Network;

/// <summary>The time-outs, in milliseconds, that a server connection's description may override.</summary>
public interface INetworkTimeouts
{
    int Timeout { get; }
    int UdpTimeoutMinimum { get; }
    int UdpTimeoutMaximum { get; }
}

/// <summary>The client's network constants. All times are milliseconds.</summary>
public sealed class NetworkConfig : INetworkTimeouts
{
    public static NetworkConfig Instance { get; } = new();

    /// <summary>How long a request waits for its answer.</summary>
    public int Timeout { get; private set; } = 10000;

    public int HttpTimeout => 10000;

    /// <summary>The time-out of one name lookup, and of one ping.</summary>
    public int DnsTimeout => 3000;

    public int DnsAttemptsCount => 3;
    public int UdpMaxConnections => 8;
    public int UdpUpdateTime => 1;
    public int UdpTimeoutMinimum { get; private set; } = 100;
    public int UdpTimeoutMaximum { get; private set; } = 5000;
    public bool UdpIsChecksumEnabled => true;
    public bool UdpIsStatisticEnabled => true;
    public int UserReconnectTimeout => 3000;

    /// <summary>Takes effect only for the host and the peers made afterwards, since they copy these values.</summary>
    public void SetTimeouts(INetworkTimeouts timeouts)
    {
        Timeout = timeouts.Timeout;
        UdpTimeoutMinimum = timeouts.UdpTimeoutMinimum;
        UdpTimeoutMaximum = timeouts.UdpTimeoutMaximum;
    }
}
