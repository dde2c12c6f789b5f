namespace QOVAFramework.Engine;

/// <summary>A moment of a projectile's life that has an effect.</summary>
[Identifiers("AttackStarted", "HitCharacter", "HitEmpty", "HitObstacle")]
public sealed partial class ProjectileEffectIdentifier : IdentifierContainer;
