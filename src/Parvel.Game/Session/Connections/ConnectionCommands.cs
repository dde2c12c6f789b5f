namespace Commands;

/// <summary>Sent every frame by the game states that want connections to be made.</summary>
public record struct NetworkTickCommand : IGlobalCommand;

/// <summary>Asks for a connection to a room, unless there is one already.</summary>
public record struct AddOrUpdateConnectionCommand(RoomConnectionData Data, string RoleName) : IGlobalCommand;

/// <summary>A server pushed a payload; the time stamp is its arrival, in milliseconds.</summary>
public record struct DataReceivedCommand(string RoleName, ReadOnlyMemory<byte> Bytes, long Ts, bool IsReliable)
    : IGlobalCommand;

/// <summary>A role's peer dropped, or the client leaves it (reason 0).</summary>
public record struct DisconnectPeerCommand(int Reason, string RoleName) : IGlobalCommand;

/// <summary>Ends every connection, made or not.</summary>
public record struct DisconnectAllCommand : IGlobalCommand;
