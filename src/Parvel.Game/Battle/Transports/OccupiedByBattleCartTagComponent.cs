namespace Components;

/// <summary>The hero rides the combat cart.</summary>
public sealed class OccupiedByBattleCartTagComponent : PoolableComponent, INetworkComponent;
