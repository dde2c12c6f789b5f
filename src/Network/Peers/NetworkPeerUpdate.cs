using System.Collections;

namespace Network;

/// <summary>One frame's walk over what a peer has received. It is its own enumerator, so a foreach allocates nothing.</summary>
public struct NetworkPeerUpdate(NetworkPeer peer) : IEnumerable<NetworkPeerPacket>, IEnumerator<NetworkPeerPacket>
{
    private NetworkPeerPacket? current;

    public readonly NetworkPeerPacket Current => current ?? throw new InvalidOperationException();

    readonly object IEnumerator.Current => Current;

    public bool MoveNext() => (current = peer.Advance()) is not null;

    public readonly NetworkPeerUpdate GetEnumerator() => this;

    readonly IEnumerator<NetworkPeerPacket> IEnumerable<NetworkPeerPacket>.GetEnumerator() => this;

    readonly IEnumerator IEnumerable.GetEnumerator() => this;

    readonly void IEnumerator.Reset() => throw new NotSupportedException();

    readonly void IDisposable.Dispose() { }
}
