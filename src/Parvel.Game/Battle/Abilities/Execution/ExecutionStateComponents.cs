namespace Components;

/// <summary>The ability is acting.</summary>
public sealed class AbilityIsExecutingTagComponent : PoolableComponent, INetworkComponent
{
    public float Time;

    public override void Clone(IComponent from) => Time = ((AbilityIsExecutingTagComponent)from).Time;
}

/// <summary>The entities that an execution has reached so far.</summary>
public sealed class ExecuteAbilityTargetsHolderComponent : PoolableComponent
{
    public readonly List<EntityRef> Targets = [];

    /// <summary>Lists an entity; false when one with its GUID is listed already.</summary>
    public bool Add(EntityRef entity)
    {
        foreach (var listed in Targets)
        {
            if (listed.GUID == entity.GUID)
                return false;
        }

        Targets.Add(entity);
        return true;
    }

    public override void Release() => Targets.Clear();
}
