namespace QOVAFramework.Core;

/// <summary>The pool of one poolable component type.</summary>
public sealed class ComponentPool<TComponent> : Pool<TComponent>
    where TComponent : IComponent, IPoolable
{
    protected override TComponent CreateOne() => TypesMap.GetComponentFromFactory<TComponent>();
}
