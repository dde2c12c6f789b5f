namespace QOVAFramework.Core;

/// <summary>The face of a <see cref="Pool{T}"/> that does not depend on its item type.</summary>
public interface IPool
{
    void Push(int index);

    void Clear();
}
