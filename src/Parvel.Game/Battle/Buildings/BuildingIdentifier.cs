/*
 * Declares the names of the building types, and lets a blueprint pick one of them for a building's
 * component. Only the numeric id reaches the component, so code that reads it works with the
 * number and not with this object.
 */
namespace QOVAFramework.Engine;

/// <summary>A type of building.</summary>
[Identifiers(
    "Barracks_T0",
    "Barracks_T1",
    "Barracks_T2",
    "Blacksmith_T0",
    "Bomb_Workshop",
    "Buff_Log",
    "Buff_Stone",
    "BuildingPlace",
    "Cart_Stone",
    "Cart_Wood",
    "Catapult",
    "Fence_Bottom",
    "Fence_Top",
    "Gates_Bottom",
    "Gates_Top",
    "IncomeStone",
    "IncomeWood",
    "MilitaryFactory",
    "Storage",
    "TowerBuffer",
    "Tower_Bottom",
    "Tower_Top",
    "TownHall",
    "WorkshopBig",
    "WorkshopCargo",
    "WorkshopCombat",
    "WorkshopSmall"
)]
public sealed partial class BuildingIdentifier : IdentifierContainer;

public partial class BuildingIdentifierComponentBluePrint
{
    public BuildingIdentifier? Identifier;

    /// <summary>
    /// Without a chosen identifier the component gets 0.
    /// </summary>
    public override void FillComponent(EntityRef? dealer) => component.Index = Identifier?.Id ?? 0;
}
