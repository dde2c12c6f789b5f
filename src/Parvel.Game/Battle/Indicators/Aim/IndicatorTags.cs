namespace Components;

/// <summary>The ability's indicator is never fitted to the navigation grid.</summary>
public sealed class AbilityIgnoreSampleAStarIndicationTagComponent : PoolableComponent;

/// <summary>The ability's indicator follows only the player's input, never the auto-target.</summary>
public sealed class AbilityIndicatorIgnoreAutoTargetTagComponent : PoolableComponent, IClientSide;

/// <summary>On a touch screen the ability shows its indicator whenever its stick is held.</summary>
public sealed class AbilityForceIndicatorShowingTagComponent : PoolableComponent, IClientSide;

/// <summary>The basic attack shows an indicator.</summary>
public sealed class NeedsWhiteAttackIndicatorTagComponent : PoolableComponent, IClientSide;

/// <summary>The ability shows an indicator although it is aimed at an entity.</summary>
public sealed class TargetedAbilityWithIndicatorTagComponent : PoolableComponent;
