namespace QOVAFramework.Engine;

[Identifiers(
    "MinimapAlarmBomb",
    "MinimapAlarmChargeCart",
    "MinimapAlarmMecha",
    "MinimapAlarmMechaStartCharge",
    "MinimapAlarmPing",
    "MinimapCargoAttackedPing",
    "MinimapPlayerPing",
    "MinimapResourceCreatedPing"
)]
public sealed partial class MinimapPingIdentifier : IdentifierContainer;

/// <summary>Names a layer of icons on the minimap.</summary>
[Identifiers(
    "BattleCartIconsIdentifier",
    "BuildingIconsIdentifier",
    "BushIconsIdentifier",
    "CartIconsIdentifier",
    "CharacterIconsIdentifier",
    "EquipIconsIdentifier",
    "MainCharacterIconIdentifier",
    "Minimap_Basket_Bottom",
    "Minimap_Basket_Top",
    "Minimap_Gate_Bottom_Faction0",
    "Minimap_Gate_Bottom_Faction1",
    "Minimap_Gate_Top_Faction0",
    "Minimap_Gate_Top_Faction1",
    "StormLightning",
    "TractorIconsIdentifier"
)]
public sealed partial class MinimapIdentifier : IdentifierContainer;
