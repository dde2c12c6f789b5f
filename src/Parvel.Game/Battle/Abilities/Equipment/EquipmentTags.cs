namespace Components;

/// <summary>The piece of equipment has been picked up.</summary>
public sealed class EquipUsedTagComponent : PoolableComponent;

/// <summary>The local player has picked this piece up, and the server has not answered yet.</summary>
public sealed class EquipUsedClientTagComponent : PoolableComponent, IClientSide;
