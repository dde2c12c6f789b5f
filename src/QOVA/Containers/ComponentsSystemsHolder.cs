/*
 * Keeps a container's component and system blueprints in two separate lists, which callers may
 * also change directly.
 */
namespace QOVAFramework.Engine;

/// <summary>The ordered blueprints of one container.</summary>
public sealed class ComponentsSystemsHolder(EntityContainer parent)
{
    public List<ComponentBluePrint> components { get; } = [];

    public List<SystemBaseBluePrint> systems { get; } = [];

    public EntityContainer Parent { get; } = parent;

    /// <summary>
    /// Takes out the first match; an unlisted blueprint changes nothing.
    /// </summary>
    public void RemoveComponent(ComponentBluePrint bluePrint) => components.Remove(bluePrint);

    public void RemoveSystem(SystemBaseBluePrint bluePrint) => systems.Remove(bluePrint);
}
