namespace Components;

/// <summary>The building is a sawmill.</summary>
public sealed class BuildingIncomeWoodTagComponent : PoolableComponent;

/// <summary>The building is a quarry.</summary>
public sealed class BuildingIncomeStoneTagComponent : PoolableComponent;

/// <summary>The building is the lumberjacks' guild.</summary>
public sealed class LogGuildTagComponent : PoolableComponent;

/// <summary>The building is the stonemasons' guild.</summary>
public sealed class StoneGuildTagComponent : PoolableComponent;
