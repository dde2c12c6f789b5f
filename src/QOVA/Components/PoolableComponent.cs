namespace QOVAFramework.Core;

/// <summary>The base of components that are reused through their world's pools.</summary>
public abstract class PoolableComponent : BaseComponent, IPoolable
{
    public int? PooledIndex { get; set; }

    public virtual void Release() { }
}
