namespace Components;

/// <summary>Marks every battle character.</summary>
public sealed class CharacterTagComponent : PoolableComponent, INetworkComponent, IComponentHeritage;

/// <summary>Marks the local player's character.</summary>
public sealed class MainCharacterTagComponent : PoolableComponent, IClientSide, INotReplicable;

/// <summary>Marks the local player's own entity, which the menu screens look up.</summary>
public sealed class PlayerTagComponent : PoolableComponent, IClientSide;

/// <summary>The entity is out of play for now, like a harvested tree waiting to grow back.</summary>
public sealed class InactiveTagComponent : PoolableComponent, INetworkComponent;

/// <summary>The entity blocks ray casts.</summary>
public sealed class BlockRaycastTagComponent : PoolableComponent;

/// <summary>The character stands ready.</summary>
public sealed class StandAndReadyTagComponent : PoolableComponent;

/// <summary>A bot that the server spawns by itself.</summary>
public sealed class AutospawnBotTagComponent : PoolableComponent;

/// <summary>Marks the screen on which a player enters a name.</summary>
public sealed class NamePersonalizationTagComponent : PoolableComponent, IClientSide;
