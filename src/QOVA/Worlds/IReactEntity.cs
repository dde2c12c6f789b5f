namespace QOVAFramework.Core;

/// <summary>A system that is told when any entity joins or leaves its world.</summary>
public interface IReactEntity
{
    void EntityReact(EntityRef entity, bool isAdded);
}
