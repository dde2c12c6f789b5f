namespace Network;

/// <summary>A handle to an ENet peer. ENet reuses the slot, so the handle is dropped when its connection ends.</summary>
public readonly unsafe record struct NativePeer
{
    private const uint TimeoutLimit = 64;
    private const uint MinimumRoundTripVarianceMs = 10;

    private readonly nint handle;

    internal NativePeer(nint handle) => this.handle = handle;

    internal ref PeerLayout State => ref *(PeerLayout*)handle;

    internal void SetTimeout(int minimumMs, int maximumMs) =>
        EnetLibrary.PeerTimeout(handle, TimeoutLimit, (uint)minimumMs, (uint)maximumMs);

    internal void ConfigureThrottle(int intervalMs, uint acceleration, uint deceleration) =>
        EnetLibrary.PeerThrottleConfigure(handle, (uint)intervalMs, acceleration, deceleration);

    internal void SeedRoundTripTime(int milliseconds) =>
        State.RoundTripTime = State.LastRoundTripTime = State.LowestRoundTripTime = (uint)milliseconds;

    /// <summary>Puts a floor under the retransmission time, which is the round trip plus four times its variance.</summary>
    /// <remarks>
    /// ENet gives a peer up after a fixed number of doublings of that time. On a one-millisecond link they are spent
    /// in an eighth of a second, so one garbage collection at the other end would drop the connection.
    /// </remarks>
    internal void KeepRetransmissionPatient() =>
        State.RoundTripTimeVariance = Math.Max(State.RoundTripTimeVariance, MinimumRoundTripVarianceMs);

    internal void Send(byte channel, byte[] bytes, PacketFlags flags)
    {
        var packet = EnetLibrary.PacketCreate(bytes, (nuint)bytes.Length, flags);
        if (packet is null)
            return;

        // ENet holds what it sends to the limit meant for what arrives, and checks it only here.
        ref var limit = ref State.Host->MaximumPacketSize;
        var kept = limit;
        limit = Math.Max(kept, (nuint)bytes.Length);
        try
        {
            // ENet takes over only the packets that it accepts.
            if (EnetLibrary.PeerSend(handle, channel, packet) < 0)
                EnetLibrary.PacketDestroy(packet);
        }
        finally
        {
            limit = kept;
        }
    }

    internal void Disconnect(int data) => EnetLibrary.PeerDisconnect(handle, (uint)data);

    /// <summary>Disconnects once everything queued has been sent.</summary>
    internal void DisconnectLater(int data) => EnetLibrary.PeerDisconnectLater(handle, (uint)data);

    /// <summary>Frees the slot without a word to the other end, which learns of it only by its own time-out.</summary>
    internal void Forget() => EnetLibrary.PeerReset(handle);

    /// <summary>Tells the other end once and frees the slot; no event follows.</summary>
    internal void DisconnectNow(int data) => EnetLibrary.PeerDisconnectNow(handle, (uint)data);
}
