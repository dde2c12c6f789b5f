/*
 * Caches a collider's volume and bounds so that searches need not work them out again, and tells
 * the world when they are out of date. MarkChanged puts the body on the world's stale list; the
 * world later calls Refresh and refiles it in the spatial hash.
 */
namespace Engine;

/// <summary>The physics world's record of one collider, from its enabling to its disabling.</summary>
internal sealed class PhysicsBody
{
    private readonly PhysicsWorld world;
    private readonly Action markChanged;

    public PhysicsBody(PhysicsWorld world, Collider collider, long id)
    {
        this.world = world;
        Collider = collider;
        Id = id;
        markChanged = MarkChanged;
        collider.SceneObject.Moved += markChanged;
    }

    public long Id { get; }
    public Collider Collider { get; }
    public Volume Volume { get; private set; }
    public Bounds Bounds { get; private set; }
    public bool HasLeft { get; private set; }
    public bool IsStale { get; private set; }

    /// <summary>Whether it has changed since overlaps were last looked for.</summary>
    public bool NeedsPairing { get; set; }
    public CellRange? Cells { get; set; }
    public long LastSearch { get; set; }

    public void MarkChanged()
    {
        // Keeps the body on the stale list at most once until Refresh clears the flag.
        if (IsStale)
            return;
        IsStale = true;
        world.NoteStale(this);
    }

    public void Leave()
    {
        HasLeft = true;
        Collider.SceneObject.Moved -= markChanged;
        MarkChanged();
    }

    public void Refresh()
    {
        IsStale = false;
        // A body that has left keeps its last Volume, from which the end of a contact still takes
        // its point.
        if (HasLeft)
            return;
        Volume = Collider.Volume;
        Bounds = Volume.Bounds;
    }

    public bool Matches(int mask, bool includeTriggers) =>
        Layers.Contains(mask, Collider.SceneObject.Layer) && (includeTriggers || !Collider.IsTrigger);
}
