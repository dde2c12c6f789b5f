namespace QOVAFramework.Network;

/// <summary>Marks a request that the server judges against the world as its sender saw it.</summary>
public interface ILagCompensatedCommand : INetworkCommand;
