namespace Components;

/// <summary>Present while at least one cause blocks the entity's automatic actions.</summary>
public sealed class BlockedAutomaticActionsTagComponent : NetworkVersionedBaseComponent, IPoolable
{
    [Field(0)]
    public List<Guid> Causes = [];

    public int? PooledIndex { get; set; }

    public static void Add(EntityRef owner, Guid cause) =>
        owner.GetOrAddNetworkComponent<BlockedAutomaticActionsTagComponent>(tag =>
        {
            if (!tag.Causes.Contains(cause))
                tag.Causes.Add(cause);
            tag.IsDirty = true;
        });

    public static void Remove(EntityRef owner, Guid cause)
    {
        if (!owner.TryGetQovaComponent(out BlockedAutomaticActionsTagComponent? tag))
            return;

        // Clients only care whether the tag is there, so a shorter list is not worth sending.
        tag.Causes.Remove(cause);
        if (tag.Causes.Count > 0)
            tag.IsDirty = false;
        else
            owner.RemoveQovaNetworkComponent(tag);
    }

    public void Release()
    {
        Causes = [];
        ReleaseNetworkFields();
    }
}
