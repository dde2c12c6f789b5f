namespace QOVAFramework.Core;

/// <summary>A resolver that takes new components from the world's pools, where the world has them.</summary>
public abstract class PoolableComponentResolver<TComponent, TData> : ComponentResolver<TComponent, TData>
    where TComponent : class, IComponent, IPoolable
    where TData : struct, Serialization.IData
{
    public override TComponent CreateComponent(World world) =>
        world.GetSingleComponent<PoolsHolderComponent>()?.GetComponentFromPool<TComponent>(Mask)
        ?? base.CreateComponent(world);
}
