namespace Systems;

/// <summary>
/// What the systems that each drive one part of a widget from the widget's target share. Each hears
/// <see cref="EntityWidgetInitCommand"/> among its own reactions, in its own order.
/// </summary>
public abstract class EntityWidgetPart : BaseSystem, IClientSide
{
    protected EntityRef Target { get; set; }

    /// <summary>Whether the target is there and has not played out its after-life.</summary>
    protected bool HasTarget => Target.IsAlive() && !Target.ContainsMask(QMasks.AfterLifeCompleteTagComponent);

    protected bool IsSameFaction =>
        LazyMainCharacter.TryGet(out var hero)
        && Target.GetCounterCollectionComponent()?.CountersTheSameTo(hero, CountersMap.Faction) == true;

    public virtual void CommandReact(EntityWidgetInitCommand command)
    {
        Target = command.Target;
        OnTarget();
    }

    /// <summary>The target is known and the widget's variant, with whatever parts it has, is in place.</summary>
    protected abstract void OnTarget();

    protected bool IsTarget(Guid entity) => Target.IsAlive() && Target.GUID == entity;

    protected bool IsTarget(EntityRef entity) => IsTarget(entity.GUID);
}

/// <summary>The base of the widget part systems whose first reaction is the start of their widget.</summary>
public abstract class EntityWidgetPartSystem : EntityWidgetPart, IReactCommand<EntityWidgetInitCommand>;
