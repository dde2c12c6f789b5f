using System.Globalization;
using Network;

namespace Parvel;

/// <summary>The line that a connection leaves in the log when it ends: which one, after how long, and how.</summary>
public static class ConnectionEnd
{
    /// <summary>
    /// ENet keeps a connection alive twice a second and the peer hears of it once a second, so a longer silence before
    /// the end means that the server had gone quiet, not that it said goodbye.
    /// </summary>
    public const long TimedOutSilenceMs = 2500;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static string Describe(
        string role,
        string host,
        int port,
        NetworkPeer peer,
        DisconnectedNetworkPeerPacket end
    )
    {
        var silence = end.Ts - peer.LastHeardTs;
        var how = end.Reason switch
        {
            TransportDisconnectReason.HostStopped => "the client's own network stopped",
            TransportDisconnectReason.None when silence >= TimedOutSilenceMs =>
                $"it timed out, with nothing heard from the server for {Duration(silence)}",
            TransportDisconnectReason.None => "the server closed it",
            var reason => $"the server closed it with the reason {reason.ToString(Invariant)}",
        };
        return $"The {role} connection to {Excerpt.Plain(host)}:{port.ToString(Invariant)} ended after {Duration(end.Ts - peer.ConnectedTs)}: {how}.";
    }

    public static string Duration(long ms) =>
        TimeSpan.FromMilliseconds(Math.Max(ms, 0)) switch
        {
            { TotalMinutes: < 1 } brief => $"{brief.TotalSeconds.ToString("0.0", Invariant)} s",
            { TotalHours: < 1 } medium =>
                $"{medium.Minutes.ToString(Invariant)} min {medium.Seconds.ToString(Invariant)} s",
            var lasting =>
                $"{((int)lasting.TotalHours).ToString(Invariant)} h {lasting.Minutes.ToString(Invariant)} min",
        };
}
