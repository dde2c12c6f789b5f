/*
 * Holds a list of cause ids on one component: Add creates it with the first cause, and Remove
 * takes it off the entity with the last. MovementBaseSystem stops when it is added to its owner
 * and ignores move input while it is there.
 */
namespace Components;

/// <summary>The entity may not move, for as long as any cause remains.</summary>
public sealed class BlockedMovementTagComponent : NetworkVersionedBaseComponent, IPoolable
{
    [Field(0)]
    public List<Guid> Causes = [];

    public int? PooledIndex { get; set; }

    public static void Add(EntityRef owner, Guid cause)
    {
        if (owner.TryGetQovaComponent(out BlockedMovementTagComponent blocked))
        {
            blocked.Causes.Add(cause);
            blocked.IsDirty = true;
            return;
        }

        owner.AddQovaNetworkComponent(new BlockedMovementTagComponent { Causes = [cause] });
    }

    public static void Remove(EntityRef owner, Guid cause)
    {
        if (!owner.TryGetQovaComponent(out BlockedMovementTagComponent blocked))
            return;

        // Takes out one entry, so a cause that was added twice must be removed twice.
        blocked.Causes.Remove(cause);
        if (blocked.Causes.Count == 0)
            owner.RemoveQovaNetworkComponent(blocked);
        else
            blocked.IsDirty = false;
    }

    public void Release()
    {
        Causes = [];
        ReleaseNetworkFields();
    }
}
