namespace Network;

internal enum NativeEventKind
{
    None,
    Connect,
    Disconnect,
    Receive,
}

/// <summary>An ENet event whose packet has been copied out and released.</summary>
internal readonly record struct NativeEvent(
    NativeEventKind Kind,
    NativePeer Peer,
    byte Channel,
    int Data,
    byte[] Bytes
);
