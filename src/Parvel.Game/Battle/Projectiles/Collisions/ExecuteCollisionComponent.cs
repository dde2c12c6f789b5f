namespace Components;

/// <summary>A server's record of what a projectile has touched.</summary>
public sealed class ExecuteCollisionComponent : PoolableComponent, IServerSide
{
    /// <summary>What it touches in this tick.</summary>
    public readonly List<EntityRef> CollisionsEntity = [];

    /// <summary>What it has been executed on and must pass over from now on.</summary>
    public readonly List<EntityRef> SingleExecutedList = [];

    /// <summary>Everything that it has ever touched.</summary>
    public readonly HashSet<EntityRef> AllCollisionsEntity = [];

    /// <summary>It acts on each entity only once.</summary>
    [Field(0)]
    public bool ExecuteOnce;

    public override void Clone(IComponent from) => ExecuteOnce = ((ExecuteCollisionComponent)from).ExecuteOnce;

    public override void Release()
    {
        CollisionsEntity.Clear();
        SingleExecutedList.Clear();
        AllCollisionsEntity.Clear();
    }
}
