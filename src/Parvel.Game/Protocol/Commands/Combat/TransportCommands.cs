namespace Commands;

/// <summary>A hero has finished boarding a transport.</summary>
public record struct BoardingTransportCompleteNetworkCommand([Field(0)] Guid OwnerGuid) : INetworkCommand;

/// <summary>The source destroyed a transport, the receiver.</summary>
public record struct TransportDestructionInfoCommand([Field(0)] Guid Source, [Field(1)] Guid Receiver)
    : INetworkCommand;
