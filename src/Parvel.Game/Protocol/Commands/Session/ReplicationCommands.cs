namespace Commands;

/// <summary>A server entity gained a component.</summary>
public record struct AddedComponentOnServerCommand(
    [Field(0)] Guid EntityRef,
    [Field(1)] ComponentDataContainer component
) : INetworkCommand;

/// <summary>A server entity lost a component; the type index is its type hash, not its mask index.</summary>
public record struct RemovedComponentOnServerCommand([Field(0)] Guid EntityRef, [Field(1)] int TypeIndex)
    : INetworkCommand;

/// <summary>The whole new state of a component that the entity already has.</summary>
public record struct SyncServerComponentCommand([Field(0)] Guid Owner, [Field(1)] ComponentDataContainer Component)
    : INetworkCommand;

/// <summary>An addition or a removal of a component, in one record.</summary>
public record struct AddOrRemoveComponentToClientCommand(
    [Field(0)] Guid EntityRef,
    [Field(1)] ComponentDataContainer component,
    [Field(2)] bool IsAdded
) : INetworkCommand;

/// <summary>A server entity that the client must create.</summary>
public record struct SpawnEntityCommand([Field(0)] EntityResolver Entity) : INetworkCommand;

/// <summary>A server entity that the client must destroy.</summary>
public record struct RemoveEntityFromClientCommand([Field(0)] Guid EntityToRemove) : INetworkCommand;
