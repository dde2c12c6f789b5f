namespace QOVAFramework.Core;

/// <summary>A component that exists only as authored data; it is never added to an entity.</summary>
public interface IBluePrintOnly;

/// <summary>A part that only travels; containers never add it.</summary>
public interface ITransferOnly;

/// <summary>A part that makes sense only on an entity with a view.</summary>
public interface INeedView;

/// <summary>A component whose replication may use the unreliable channel.</summary>
public interface IUnreliable;
