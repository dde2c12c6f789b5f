namespace QOVAFramework.Engine;

/// <summary>An occasion on which an effect plays.</summary>
[Identifiers(
    "AttackStarted",
    "DeadCharacter",
    "DeadTurret",
    "HealCharacter",
    "HealChest",
    "HitCharacter",
    "HitEmpty",
    "HitObstacle",
    "ResurrectionExplosion",
    "SwitchClass",
    "TierLevelDownIdentifier"
)]
public sealed partial class VisualEffectIdentifier : IdentifierContainer;
