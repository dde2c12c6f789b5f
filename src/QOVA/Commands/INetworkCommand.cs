namespace QOVAFramework.Network;

/// <summary>Marks a value type as a command that is exchanged with the servers.</summary>
public interface INetworkCommand : Serialization.IData;
