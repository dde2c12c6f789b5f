namespace Components;

/// <summary>The higher its priority, the sooner an entity is taken as a target. One without this component counts as 0.</summary>
public sealed class AutoTargetPriorityComponent : BaseComponent
{
    [Field(0)]
    public int Priority;

    public override void Clone(IComponent from) => Priority = ((AutoTargetPriorityComponent)from).Priority;
}

/// <summary>The ability sorts the targets that it finds by their priority.</summary>
public sealed class UsePrioritySortingTagComponent : PoolableComponent;
