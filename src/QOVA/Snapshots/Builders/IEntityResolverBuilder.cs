namespace QOVAFramework.Core;

/// <summary>Takes the snapshot of a live entity, choosing which of its parts go in.</summary>
public interface IEntityResolverBuilder
{
    EntityResolver CreateEntityResolver(EntityRef entity);
}
