/*
 * Passes a network-versioned component's change to the entity's world. SetComponent is empty, so
 * the slot must be written by another setter, such as one derived from ComponentContextSetter.
 */
namespace QOVAFramework.Core;

/// <summary>Raises the extra event of a network-versioned component.</summary>
public sealed class NetworkVersionedComponentSetter<TComponent> : IComponentContextSetter
    where TComponent : NetworkVersionedBaseComponent
{
    public static readonly NetworkVersionedComponentSetter<TComponent> Default = new();

    public void SetComponent(Entity entity, IComponent? component) { }

    public void RegisterComponent(EntityRef entity, IComponent component, ChangeTypes changeType) =>
        entity.World.AddOrRemoveNetworkComponentEvent((TComponent)component, changeType);
}
