namespace QOVAFramework.Core;

/// <summary>Something that systems with the update interface <typeparamref name="T"/> join and leave.</summary>
public interface IRegisterUpdate<in T>
{
    void Register(T updatable, bool add);
}
