namespace Parvel;

/// <summary>A component that an entity inherits from the entity that created it.</summary>
public interface IComponentHeritage;

/// <summary>Takes the snapshot that a creator leaves with its creations: its heritage components, and no systems.</summary>
public sealed class HeritageEntityResolverBuilder : DefaultEntityResolverBuilder
{
    public static new HeritageEntityResolverBuilder Instance { get; } = new();

    protected override bool CanResolveComponent(object component) => component is IComponentHeritage;

    protected override bool CanResolveSystem(object system) => false;
}
