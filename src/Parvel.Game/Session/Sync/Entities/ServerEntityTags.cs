namespace Components;

/// <summary>The server replicates this entity.</summary>
public sealed class NetworkEntityTagComponent : PoolableComponent, INetworkComponent;

/// <summary>The client built this entity because the server told it to.</summary>
public sealed class ReplicatedNetworkEntityComponent : PoolableComponent, INotReplicable;

/// <summary>Marks an entity as the server's own.</summary>
public sealed class ServerEntityTagComponent : PoolableComponent, IServerSide
{
    [Field(0)]
    public bool ServerOnly;

    public override void Clone(IComponent from) => ServerOnly = ((ServerEntityTagComponent)from).ServerOnly;

    public override void Release() => ServerOnly = false;
}

/// <summary>The server counts the heroes in this entity's base.</summary>
public sealed class SyncPeopleOnBaseComponent : BaseComponent;

/// <summary>The server keeps this entity's counter changes to itself.</summary>
public sealed class IgnoreCountersSyncComponent : BaseComponent;
