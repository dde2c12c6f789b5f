/*
 * Runs a configurable set of copiers over an entity to gather containers in an EntityResolver, and
 * hands each container back to the copier of its type when the snapshot is applied. The Add and
 * Set methods return the same instance, so calls can be chained. Both directions depend on the
 * registered copiers, so the instance that applies a snapshot needs copiers for the types to be
 * restored.
 */
namespace QOVAFramework.Core;

/// <summary>Takes a snapshot of chosen parts of one entity, and applies such a snapshot to another.</summary>
public sealed class EntityPartCopier : IEntityResolverBuilder
{
    private readonly Dictionary<int, IComponentCopier> componentCopiers = [];
    private readonly Dictionary<int, ISystemCopier> systemCopiers = [];
    private bool copyGUID;

    public EntityPartCopier AddComponentCopiers(params IComponentCopier[] copiers)
    {
        foreach (var copier in copiers)
            componentCopiers[copier.ComponentType] = copier;
        return this;
    }

    public EntityPartCopier AddSystemCopiers(params ISystemCopier[] copiers)
    {
        foreach (var copier in copiers)
            systemCopiers[copier.SystemType] = copier;
        return this;
    }

    public EntityPartCopier SetCopyGUID(bool value)
    {
        copyGUID = value;
        return this;
    }

    public EntityResolver CreateEntityResolver(EntityRef entity)
    {
        var snapshot = new EntityResolver
        {
            Guid = copyGUID ? entity.GUID : Guid.Empty,
            Name = "",
            Components = [],
            Systems = [],
        };
        foreach (var copier in systemCopiers.Values)
        {
            if (copier.TryGetSystemContainer(entity, out var system))
                snapshot.Systems.Add(system);
        }

        foreach (var copier in componentCopiers.Values)
        {
            if (copier.TryGetComponentContainer(entity, out var component))
                snapshot.Components.Add(component);
        }

        return snapshot;
    }

    public void Apply(EntityResolver snapshot, EntityRef entity)
    {
        // A container whose type has no copier here is skipped. Components go on before systems,
        // so an added system finds the copied ones in place.
        foreach (var component in snapshot.Components ?? [])
            componentCopiers.GetValueOrDefault(component.TypeHashCode)?.Apply(entity, component);

        foreach (var system in snapshot.Systems ?? [])
            systemCopiers.GetValueOrDefault(system)?.Apply(entity, system);
    }
}
