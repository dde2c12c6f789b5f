namespace Network;

/// <summary>Something that happened to one of a server's connections.</summary>
public abstract record ServerEvent(ServerConnection Connection);

public sealed record ClientConnected(ServerConnection Connection) : ServerEvent(Connection);

/// <summary>The last event of every connection, whichever end closed it.</summary>
public sealed record ClientDisconnected(ServerConnection Connection) : ServerEvent(Connection);

/// <summary>An authorisation or a request, which the client waits to have answered.</summary>
public sealed record FrameReceived(ServerConnection Connection, ClientFrame Frame) : ServerEvent(Connection);

/// <summary>Raw bytes from the unreliable channel.</summary>
public sealed record UnreliableReceived(ServerConnection Connection, ReadOnlyMemory<byte> Bytes)
    : ServerEvent(Connection);
