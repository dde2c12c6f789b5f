namespace Components;

/// <summary>The entity is a panel of action buttons.</summary>
public sealed class ActionButtonsTagComponent : PoolableComponent;
