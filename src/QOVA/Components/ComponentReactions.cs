namespace QOVAFramework.Core;

/// <summary>A system that is told of every change of every component in its world.</summary>
public interface IReactComponent
{
    void ComponentReact(IComponent component, ChangeTypes changeType);
}

/// <summary>A system that is told of the changes of one component type on any entity of its world.</summary>
public interface IReactComponentGlobal<T>
    where T : IComponent
{
    void ComponentReactGlobal(T component, ChangeTypes changeType);
}

/// <summary>A system that is told of the changes of one component type on its own entity.</summary>
public interface IReactComponentLocal<T>
    where T : IComponent
{
    void ComponentReact(T component, ChangeTypes changeType);
}

/// <summary>A system that is told of the changes of poolable components, after every other listener.</summary>
public interface IReactPoolableComponent
{
    void ComponentReactGlobal(IPoolable poolable, IComponent component, ChangeTypes changeType);
}

/// <summary>A listener for the changes of network-versioned components.</summary>
public interface IReactNetworkVersionedComponent
{
    void ComponentReactGlobal(NetworkVersionedBaseComponent component, ChangeTypes changeType);
}
