/*
 * Turns authored actor containers into the entity references that the resolver components hold,
 * with a creation context made from the dealer.
 */
namespace QOVAFramework.Engine;

public partial class EntityResolverComponentBluePrint
{
    public ActorContainer? ActorContainer;

    public override void FillComponent(EntityRef? dealer)
    {
        // Without a container the component's resolver is left as it was.
        if (ActorContainer is not null)
            component.EntityResolver = ActorContainer.CreateReference(ReferenceCreationContext.CreateContext(dealer));
    }
}

public partial class EntityResolversComponentBluePrint
{
    public ActorContainer[] ActorContainers = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.EntityResolvers = ActorContainers.CreateReferences(ReferenceCreationContext.CreateContext(dealer));
}
