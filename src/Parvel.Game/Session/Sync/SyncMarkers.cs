namespace QOVAFramework.Network;

/// <summary>The server sends this component only to the client of the entity that holds it.</summary>
public interface ISyncOnlySelf;

/// <summary>The server sends this component whole whenever it changes.</summary>
public interface ISyncNewAlways;
