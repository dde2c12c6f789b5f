namespace Commands;

/// <summary>A shape for the client whose login id is the sender to draw, for a number of seconds.</summary>
public record struct VisualDebugCommand(
    [Field(0)] string? Sender,
    [Field(1)] DebugCommandsShapeType Shape,
    [Field(2)] Vector3Serialize Position,
    [Field(3)] Vector3Serialize Rotation,
    [Field(4)] Vector3Serialize Extents,
    [Field(5)] ShapeColor Color,
    [Field(6)] float Duration,
    [Field(7)] float Radius,
    [Field(8)] Vector3Serialize Length,
    [Field(9)] string? Text,
    [Field(10)] string? NameImage,
    [Field(11)] Guid EntityAttach
) : INetworkCommand;

/// <summary>Whether this client wants debug shapes.</summary>
public record struct SetVisualDebugListeningCommand([Field(0)] bool Enable) : INetworkCommand;

/// <summary>How many players want debug shapes.</summary>
public record struct VisualDebugCurrentListenCommand([Field(0)] int ClientsListen) : INetworkCommand;
