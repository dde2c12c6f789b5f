/*
 * Passes a poolable component's change to the entity's world as a pool event. It leaves the slot
 * alone, so another setter has to write that.
 */
namespace QOVAFramework.Core;

/// <summary>Raises the extra event of a poolable component.</summary>
public sealed class PoolableComponentSetter<TComponent> : IComponentContextSetter
    where TComponent : IComponent, IPoolable
{
    public static readonly PoolableComponentSetter<TComponent> Default = new();

    public void SetComponent(Entity entity, IComponent? component) { }

    public void RegisterComponent(EntityRef entity, IComponent component, ChangeTypes changeType) =>
        entity.World.AddOrRemovePoolComponentEvent((TComponent)component, changeType);
}
