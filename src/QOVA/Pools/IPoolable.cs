namespace QOVAFramework.Core;

/// <summary>An item that knows its own place in a <see cref="Pool{T}"/>.</summary>
public interface IPoolable
{
    /// <summary>Null for an item that was made outside a pool.</summary>
    int? PooledIndex { get; set; }

    /// <summary>Resets the item as it goes back to its pool.</summary>
    void Release();
}
