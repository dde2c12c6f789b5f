namespace QOVAFramework.Core;

/// <summary>Keeps what a client holds of a replicated entity.</summary>
public class ClientEntityResolverBuilder : DefaultEntityResolverBuilder
{
    protected override bool CanResolveComponent(object component) => component is INetworkComponent and not IServerSide;
}

/// <summary>Keeps what a server sends to its clients.</summary>
public class NetworkEntityResolverBuilder : DefaultEntityResolverBuilder
{
    public static new NetworkEntityResolverBuilder Instance { get; } = new();

    protected override bool CanResolveComponent(object component) => component is INetworkComponent and not IServerSide;

    protected override bool CanResolveSystem(object system) => system is not (INotReplicable or IServerSide);
}

/// <summary>Keeps what a server needs to rebuild an entity.</summary>
public class ServerEntityResolverBuilder : DefaultEntityResolverBuilder
{
    public static new ServerEntityResolverBuilder Instance { get; } = new();

    protected override bool CanResolveComponent(object component) => component is not (INotReplicable or IClientSide);
}

/// <summary>Keeps what goes into the local save.</summary>
public class PersistentEntityResolverBuilder : DefaultEntityResolverBuilder
{
    public static new PersistentEntityResolverBuilder Instance { get; } = new();

    protected override bool CanResolveComponent(object component) => component is IPersistentDataComponent;

    protected override bool CanResolveSystem(object system) => false;
}
