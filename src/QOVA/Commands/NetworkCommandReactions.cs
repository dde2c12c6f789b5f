namespace QOVAFramework.Network;

/// <summary>A system that reacts to a network command addressed to its own entity.</summary>
public interface IReactNetworkCommand<T>
    where T : struct, INetworkCommand
{
    void CommandNetworkReact(T command, NetworkCommandContext context);
}

/// <summary>A system that reacts to a network command addressed to its world.</summary>
public interface IReactGlobalNetworkCommand<T>
    where T : struct, INetworkCommand
{
    void CommandGlobalNetworkReact(T command, NetworkCommandContext context);
}
