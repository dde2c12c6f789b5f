namespace Components;

/// <summary>The entity will be destroyed at the end of this frame.</summary>
public sealed class ScheduledForDestructionTagComponent : PoolableComponent;

/// <summary>When the entity dies with a view, the view plays out an after-life first.</summary>
public sealed class AfterLifeTagComponent : PoolableComponent, IAfterLife;

/// <summary>The after-life has begun; the next destruction is final.</summary>
public sealed class AfterLifeCompleteTagComponent : PoolableComponent, IAfterLife;
