namespace QOVAFramework.Engine;

/// <summary>Names a type of notification or an emote.</summary>
[Identifiers(
    "BombCreated",
    "BuildingAttacked",
    "BuildingBuilt",
    "BuildingDestroyed",
    "BuildingUpgraded",
    "CargoAttacked",
    "ChargeCartCreated",
    "EmoteAngry",
    "EmoteAttack",
    "EmoteBuilding",
    "EmoteCry",
    "EmoteDislike",
    "EmoteFollow",
    "EmoteHappy",
    "EmoteHelp",
    "EmoteLike",
    "EmoteLog",
    "EmoteStone",
    "EmoteStop",
    "GoodLog",
    "GoodStone",
    "MechaCharged",
    "MechaChargeStarted",
    "StormStarted",
    "TransportCreated"
)]
public sealed partial class NotificationIdentifier : IdentifierContainer;
