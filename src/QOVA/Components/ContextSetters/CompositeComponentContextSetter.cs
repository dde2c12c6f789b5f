/*
 * Lets several setters serve one component type as a single setter; the order of the array is the
 * order in which slots are written and events raised.
 */
namespace QOVAFramework.Core;

/// <summary>Forwards to several setters, first to last.</summary>
public sealed class CompositeComponentContextSetter(IComponentContextSetter[] setters) : IComponentContextSetter
{
    public void SetComponent(Entity entity, IComponent? component)
    {
        foreach (var setter in setters)
            setter.SetComponent(entity, component);
    }

    public void RegisterComponent(EntityRef entity, IComponent component, ChangeTypes changeType)
    {
        foreach (var setter in setters)
            setter.RegisterComponent(entity, component, changeType);
    }
}
