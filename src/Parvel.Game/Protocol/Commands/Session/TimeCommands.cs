namespace Commands;

/// <summary>Asks for the server's clock.</summary>
public record struct RequestServerTimeCommand : INetworkCommand, IGlobalCommand;

/// <summary>The server's clock, in milliseconds.</summary>
public record struct TimeSyncCommand([Field(0)] ulong Now, [Field(1)] ulong StartTime) : INetworkCommand;

/// <summary>The match's time frame, in milliseconds on the server's clock.</summary>
public record struct SyncWorldLifetimeCommand(
    [Field(0)] ulong RoundFinishTime,
    [Field(1)] ulong RoundStartTime,
    [Field(2)] ulong RoundCurrentTime
) : INetworkCommand;

/// <summary>Asks the server to change how long the match lasts.</summary>
public record struct SetWorldLifetime([Field(0)] Guid Sender, [Field(1)] ulong LifetimeMilliseconds) : INetworkCommand;
