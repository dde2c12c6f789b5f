namespace QOVAFramework.Engine;

/// <summary>A hero class, or a class worn on top of it while using a machine.</summary>
[Identifiers(
    "BattleCartPassengerClass",
    "BoatTransportClass",
    "CatapultShooterClass",
    "DefaultClass",
    "EngineerClass",
    "HarvesterClass",
    "KnightClass",
    "MechaDriverClass",
    "NinjaClass",
    "ShamanClass",
    "SniperClass",
    "TractorCartDriverClass",
    "WarriorClass"
)]
public sealed partial class ClassIdentifier : ProgressionRewardIdentifier;
