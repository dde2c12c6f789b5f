using Network;

namespace Parvel;

/// <summary>The host to ping for each region id.</summary>
public sealed class RegionsDictionary : EngineSerializedDictionary<string, string>;

/// <summary>A server to connect to without reading the version document.</summary>
public class ServerConnectionBluePrint : Asset
{
    public bool IsActive { get; init; } = true;
    public string Address { get; init; } = "localhost";
    public int Port { get; init; } = 8080;
    public RegionsDictionary Regions { get; init; } = [];
    public int Attempts { get; init; } = 1;
}

/// <summary>A server with time-outs of its own; endless by default, for one that stands in a debugger.</summary>
public sealed class TimeoutServerConnectionBluePrint : ServerConnectionBluePrint, INetworkTimeouts
{
    public int Timeout { get; init; } = int.MaxValue;
    public int UdpTimeoutMinimum { get; init; } = int.MaxValue;
    public int UdpTimeoutMaximum { get; init; } = int.MaxValue;
}
