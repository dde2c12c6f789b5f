namespace QOVAFramework.Core;

/// <summary>Keeps the slot of one component type current and raises that type's change events.</summary>
public interface IComponentContextSetter
{
    /// <summary>Puts the component into its slot, or clears the slot when given null.</summary>
    void SetComponent(Entity entity, IComponent? component);

    void RegisterComponent(EntityRef entity, IComponent component, ChangeTypes changeType);
}
