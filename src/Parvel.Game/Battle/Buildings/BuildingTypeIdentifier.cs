namespace QOVAFramework.Engine;

[Identifiers(
    "BuildingType_Blacksmith",
    "BuildingType_Buff",
    "BuildingType_Combat",
    "BuildingType_Economy",
    "BuildingType_Engineering",
    "BuildingType_TownHall"
)]
public sealed partial class BuildingTypeIdentifier : IdentifierContainer;
