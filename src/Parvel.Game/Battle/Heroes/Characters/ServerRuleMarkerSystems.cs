namespace Systems;

// Containers name these systems so that a server knows which of its rules apply to an entity. The client runs nothing for them.

/// <summary>The server spawns this bot by itself.</summary>
public sealed class AutospawnBotSystem : BaseSystem;

/// <summary>The server gives this character the stats and abilities of its class.</summary>
public sealed class CharacterEquipmentSystem : BaseSystem, IServerSide;

/// <summary>The server chooses this equipment's view.</summary>
public sealed class SelectEquipViewReferenceSystem : BaseSystem, IServerSide;

/// <summary>The server gives this entity the skin that its owner has chosen.</summary>
public sealed class SkinByOwnerSelectionSystem : BaseSystem, IServerSide;

/// <summary>The server lets a bot stand in for this character's player.</summary>
public sealed class PlayerReplacementSystem : BaseSystem;
