namespace QOVAFramework.Engine;

public interface IComponentContainer
{
    IComponent QOVAComponent { get; }
}

/// <summary>A blueprint whose data combines with the same blueprint of its container's parents.</summary>
public interface IMergableComponentContainer : IComponentContainer, IMergable<IMergableComponentContainer>;

/// <summary>Authored data that gives entities one component.</summary>
public abstract class ComponentBluePrint : Asset, IComponentContainer
{
    /// <summary>The template. It is never added to an entity.</summary>
    public abstract IComponent QOVAComponent { get; }

    /// <summary>Writes the blueprint's own data into the component that it holds at this moment.</summary>
    /// <param name="dealer">The entity about to receive the component, or null when the template is being read.</param>
    public virtual void FillComponent(EntityRef? dealer) { }

    public abstract void AddComponentInstance(EntityRef entity);
}
