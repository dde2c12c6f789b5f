/*
 * Rebuilds a list of entity references just before the component is serialized, by filtering the
 * world for placed entities that are not client-only.
 */
namespace Components;

/// <summary>References to the objects that stand in a location, collected whenever the component is serialized.</summary>
public sealed class SaveLocationComponent : BaseComponent, IServerSide, IBeforeSerializationComponent
{
    [Field(0)]
    public List<EntityResolver> Entities = [];

    public void BeforeSync()
    {
        // The list is rebuilt from scratch, since a second serialization would otherwise repeat
        // the references of the first.
        Entities.Clear();
        var placed = new FilterMask(QMasks.TransformComponent);
        var clientOnly = new FilterMask(QMasks.ClientWorldActorTagComponent);
        // Takes entities that have a transform and lack the client-only tag.
        foreach (var entity in Owner.World.Filter(placed, clientOnly, includeAny: false, excludeAny: true))
        {
            if (!entity.IsAlive())
                continue;

            // An actor with another GUID rule is reported in the log, but its reference is still
            // added below.
            if (
                entity.View.TryGetComponent(out ActorInitModuleBehaviour? actor)
                && actor.guidRule != GuidGenerationRule.PersistentUnique
            )
                Owner.World.Debug.LogError($"InitModule.guidRule != GuidGenerationRule.PersistentUnique [{entity}]");

            Entities.Add(entity.CreateReference(ReferenceCreationContext.CreateContext(Owner)));
        }
    }
}
