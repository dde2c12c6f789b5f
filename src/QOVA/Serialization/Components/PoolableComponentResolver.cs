namespace QOVAFramework.Core;

/// <summary>A resolver that takes new components from the world's pools, where the world has them.</summary>
public abstract class PoolableComponentResolver<TComponent, TData> : ComponentResolver<TComponent, TData>
    where TComponent : IComponent, IPoolable
    where TData : struct, Serialization.IData;
