/*
 * Each FillComponent turns what is set on a blueprint into the plain values that its component
 * carries: reference numbers, asset GUIDs, a group id or a filled predicate list.
 */
namespace QOVAFramework.Engine;

public partial class BuildingConstructionOnInitComponentBluePrint
{
    public ActorContainer? container;

    /// <summary>
    /// An unset container gives 0 in place of a reference.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        component.ContainerIndex =
            container?.CreateReference(ReferenceCreationContext.CreateContext(dealer, "building_instance")).Reference
            ?? 0;
}

public partial class BuildingConstructionPresetComponentBluePrint
{
    public EntityContainerReference building = "";
    public EntityContainerReference ghost = "";

    public override void FillComponent(EntityRef? dealer) =>
        (component.buildingGuid, component.ghostGuid) = (building.AssetGUID, ghost.AssetGUID);
}

public partial class BuildingPlaceGroupComponentBluePrint
{
    public IdentifierContainer? IdentifierContainter;

    /// <summary>
    /// A place with no identifier container lands in group 0, together with any other such place.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) => component.GroupId = IdentifierContainter?.Id ?? 0;
}

public partial class ShowBuildingUIPredicateComponentBluePrint
{
    public PredicatesComponentProxy ShowBuildingUIPredicates = new();

    /// <summary>
    /// Fills the component's existing predicate object, which is read-only and cannot be replaced.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) =>
        ShowBuildingUIPredicates.FillPredicates(component.ShowBuildingUIPredicates, this);
}
