namespace Commands;

/// <summary>The addressed miner has started on a resource.</summary>
public record struct ConfirmMiningCommand([Field(0)] Guid Miner, [Field(1)] Guid Resource, [Field(2)] int AbilityId)
    : INetworkCommand;

/// <summary>The addressed miner has stopped.</summary>
public record struct StopMiningCommand([Field(0)] Guid Miner, [Field(1)] Guid Resource) : INetworkCommand;

/// <summary>A resource is used up. Sent both to the world and to the resource.</summary>
public record struct ResourceDestroyNetworkCommand([Field(0)] Guid Resource, [Field(1)] Guid Reason) : INetworkCommand;

/// <summary>A resource is back. Sent both to the world and to the resource.</summary>
public record struct ResourceRestoreNetworkCommand([Field(0)] Guid Resource) : INetworkCommand;

/// <summary>The addressed resource checks its view against its amount.</summary>
public record struct UpdateViewCommand : INetworkCommand;
