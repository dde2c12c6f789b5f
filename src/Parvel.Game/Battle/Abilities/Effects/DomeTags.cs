namespace Components;

/// <summary>The entity is a protective dome.</summary>
public sealed class ProtectiveDomeTagComponent : PoolableComponent;

/// <summary>A dome shields this entity although it cannot be damaged.</summary>
public sealed class CanBeProtectedByDomeTagComponent : PoolableComponent;
