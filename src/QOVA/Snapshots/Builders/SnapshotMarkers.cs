namespace QOVAFramework.Core;

/// <summary>Belongs to the scene, and never to a snapshot.</summary>
public interface INotCore;

/// <summary>A component or system that exists only on the server.</summary>
public interface IServerSide;

/// <summary>A component or system that exists only on the client.</summary>
public interface IClientSide;

/// <summary>A component or system that must not be copied to another machine.</summary>
public interface INotReplicable;

/// <summary>A component that is kept in the player's local save.</summary>
public interface IPersistentDataComponent;
