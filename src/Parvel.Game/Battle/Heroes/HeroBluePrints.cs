/*
 * Converts authored references into the plain values that runtime components hold: enum numbers,
 * type ids and entity references.
 */
namespace QOVAFramework.Engine;

public partial class AnimationsComponentBluePrint
{
    public AnimatorController? controller;
    public PlayerAnimatorTriggers[] animationTrigger = [];

    public override void FillComponent(EntityRef? dealer)
    {
        component.Controller = controller;
        // Keeps the authored order; WhiteAttack, for instance, is stored as 3, so renumbering the
        // enum changes what is written here.
        component.AnimationID = [.. animationTrigger.Select(trigger => (int)trigger)];
    }
}

public partial class AttachedEntitiesRotationComponentBluePrint
{
    public List<AbilityTypeIdentifier> attachedEntityTypes = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.attachedEntityIdentifierTypes = [.. attachedEntityTypes.Select(type => type.Id)];
}

public partial class EquipmentAbilitiesGlobalComponentBluePrint
{
    public EntityContainer[] DefaultAbilities = [];

    /// <summary>
    /// The component resolves these references in its Load and files the entities by class id.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.equipments = DefaultAbilities.CreateReferences(ReferenceCreationContext.CreateContext(dealer));
}
