/*
 * Fills the component's entityResolvers from the configured containers; OfType also drops the
 * empty slots, since null matches no type.
 */
namespace QOVAFramework.Engine;

public partial class CompositeAbilityComponentBluePrint
{
    public EntityContainer?[] abilityContainers = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.entityResolvers = abilityContainers
            .OfType<EntityContainer>()
            .ToArray()
            .CreateReferences(ReferenceCreationContext.CreateContext(dealer));
}
