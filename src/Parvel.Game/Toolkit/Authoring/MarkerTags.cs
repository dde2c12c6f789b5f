namespace Components;

public sealed class PoolableTagComponent : PoolableComponent, IAfterLife;

public sealed class GameLogicTagComponent : PoolableComponent;

public sealed class NeedViewUpdateTagComponent : PoolableComponent;

public sealed class IncludeInSnapshotsComponent : PoolableComponent;

/// <summary>The entity exists only in the client's world, so saving a location leaves it out.</summary>
public sealed class ClientWorldActorTagComponent : BaseComponent;
