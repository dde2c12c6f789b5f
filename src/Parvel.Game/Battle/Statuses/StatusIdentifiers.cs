namespace QOVAFramework.Engine;

/// <summary>A state that an ability puts on an entity.</summary>
[Identifiers(
    "BoardingStatus",
    "ControlInvulnerabilityStatus",
    "DefaultStatus",
    "EngineerFlyingStatus",
    "EngineerTurretSlowStatus",
    "EngineerTurretSpeedUp",
    "HarvesterSprintStatus",
    "HarvesterUltimate",
    "ImmuneStatus",
    "InvisibilityStatus",
    "InvulnerabilityStatus",
    "KnightShieldStatus",
    "KnightWhiteAttackUpStatus",
    "NinjaSmokeStatus",
    "ShamanDomeStatus",
    "ShamanPuddleSpeedUp",
    "SniperAttackSpeedStatus",
    "SniperSlowStatus",
    "StunStatus",
    "TeleportStatus",
    "WarriorHasteStatus",
    "WarriorUltimate"
)]
public sealed partial class StatusIdentifier : IdentifierContainer;

/// <summary>Statuses that weaken one another when they are repeated.</summary>
public sealed class DiminishingGroupIdentifier : IdentifierGroupContainer;
