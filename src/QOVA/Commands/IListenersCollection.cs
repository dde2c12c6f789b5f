namespace QOVAFramework.Core;

/// <summary>The face of a <see cref="ListenersCollection{T}"/> that does not depend on its listener type.</summary>
public interface IListenersCollection
{
    void Clear();
}
