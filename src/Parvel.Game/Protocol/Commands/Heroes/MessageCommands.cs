namespace Commands;

/// <summary>A notification or emotion about an entity, for the sender's team or for everybody.</summary>
public record struct NotificationNetworkCommand(
    [Field(0)] int Type,
    [Field(1)] Guid EntityRef,
    [Field(2)] bool SendToAllFactions,
    [Field(3)] int TargetIdentifier,
    [Field(4)] string? TargetName
) : INetworkCommand;

/// <summary>A ping on the minimap, for the sender's team or for everybody.</summary>
public record struct MinimapPingNetworkCommand(
    [Field(0)] int Type,
    [Field(1)] Guid Sender,
    [Field(2)] bool SendToAllFactions,
    [Field(3)] Vector2Serialize Position
) : INetworkCommand;

/// <summary>A notification text from the server.</summary>
public record struct ShowNotificationCommand([Field(0)] string? Notification) : INetworkCommand;

/// <summary>Free text from the server for the client's log.</summary>
public record struct TextMessageCommand([Field(0)] string? TextMessage) : INetworkCommand;
