namespace Commands;

/// <summary>Opens a session; the last message index lets the server resume, and is -1 before any message.</summary>
public record struct ClientConnectCommand([Field(0)] int Version, [Field(1)] int LastMessageIndex) : INetworkCommand;

/// <summary>The server accepted the connection.</summary>
public record struct ClientConnectSuccessCommand([Field(0)] ServerData? ServerData) : INetworkCommand;

/// <summary>The server ends the connection; the index is the hash of the reason's name.</summary>
public record struct DisconnectCommand([Field(0)] int Index) : INetworkCommand;

/// <summary>Sent by the server and echoed back unchanged.</summary>
public record struct PingNetworkCommand([Field(0)] long PingId, [Field(1)] short HalfRttMs) : INetworkCommand;
