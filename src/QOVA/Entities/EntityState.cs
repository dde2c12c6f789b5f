namespace QOVAFramework.Core;

/// <summary>Where an entity stands in its life. An entity that waits in its pool is disposed.</summary>
public enum EntityState
{
    Created = 0,
    Initialization = 1,
    Alive = 2,
    Disposed = 3,
}
