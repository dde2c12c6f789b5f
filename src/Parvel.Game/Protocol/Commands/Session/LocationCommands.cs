namespace Commands;

/// <summary>Tells the client which battle location to load.</summary>
public record struct LoadLocationCommand([Field(0)] string? LocationGuid) : INetworkCommand;

/// <summary>Asks for a location by its name.</summary>
public record struct LoadLocationByNameCommand([Field(1)] string? LocationName) : INetworkCommand;

/// <summary>Refuses a location that was asked for by name.</summary>
public record struct RefusalLoadLocationByNameCommand(
    [Field(0)] string? LocationName,
    [Field(2)] LoadLocationByCommandStatus RefusalReason
) : INetworkCommand;
